/*
 * Checks which part of Zoh a touch lands on and how his figure answers a finger, with the level 5
 * character loaded by the constructor. Points are written in pixels of his art, counted down from
 * the top, and OnScreen flips and scales them to the screen before Hits.At names what lies there.
 * The finger tests send pointer events, let frames pass, and then read parameters from the main
 * model and from the hair, which is the second sub-model.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class CharacterTouchTests : CharacterTest
{
    public CharacterTouchTests() => Load(level: 5);

    [Fact]
    public void EachPartIsHitWhereItIsSeenAndNothingBesideHim()
    {
        (string Part, float X, float Y)[] expected =
        [
            ("Hair", 360, 230), ("Hair", 255, 290), ("Hair", 298, 476), ("Hair", 420, 470), ("Eye", 308, 355), ("Eye", 415, 355), ("Ear", 255, 380),
            ("Ear", 470, 372), ("Cheek", 305, 410), ("Cheek", 425, 410), ("Nose", 364, 400), ("Lip", 364, 445),
            ("Neck", 362, 530), ("Shoulder", 220, 600), ("Shoulder", 510, 605), ("Body", 360, 800),
            ("Arm", 160, 780), ("Arm", 560, 960), ("Arm", 545, 1170),
            ("Touch", 360, 120), ("Touch", 200, 450), ("Touch", 520, 500), ("Touch", 80, 900), ("Touch", 650, 700),
            ("Touch", 172, 1180), ("Touch", 590, 1180),
        ];
        // With the speed at zero the idle pose does not sway, so the listed points keep their
        // meaning. The pose is chosen first and one frame passes before the points are tried.
        Animator.Speed = 0;
        Animator.Play(ZohAnimator.IdleState);
        Step();

        // Rows keep their coordinates and take the name that was really hit, so a failure shows
        // the wrong part beside its point.
        Assert.Equal(expected, expected.Select(at => at with { Part = Hits.At(OnScreen(at.X, at.Y))!.Name }));
    }

    [Fact]
    public void AnItemHiddenOrTakenOffIsNoLongerHit()
    {
        // The lock at (298, 476) hangs over places where only the general Touch area is left once
        // the hair is gone.
        var hair = Loader.SubModel[1]!.Node;
        var hairLock = OnScreen(298, 476);
        Assert.Equal("Hair", Hits.At(hairLock)!.Name);

        // Hiding must count at once, without a frame in between, while the destroyed node is asked
        // about only after a step.
        hair.Active = false;
        Assert.Equal("Touch", Hits.At(hairLock)!.Name);
        hair.Active = true;
        hair.Destroy();
        Step();
        Assert.Equal("Touch", Hits.At(hairLock)!.Name);
    }

    [Fact]
    public void TheRaisedHandsAreHitAndTheirEffectsLandOnThem()
    {
        Show(new Node("Hands").Fill().With(CharacterLayout.HandL(Stage), CharacterLayout.HandR(Stage)));
        Animator.SetInt(ZohAnimator.State, 3);
        Run(1);

        (string Hand, float X, float Y)[] expected =
        [
            ("HandL", 140, 610), ("HandL", 133, 515), ("HandL", 80, 555), ("HandR", 580, 610), ("HandR", 579, 520),
            ("HandR", 640, 555), ("Touch", 40, 600), ("Touch", 680, 600),
        ];
        Assert.Equal(expected, expected.Select(at => at with { Hand = Hits.At(OnScreen(at.X, at.Y))!.Name }));
        // The offsets are in world units from the centre of the hand's bounds, so these points
        // follow the hand where the fixed ones above do not.
        Assert.Equal("HandL", HitAt(Loader.Linker.HandL.Bounds.Center + new Vector2(0.15f, -0.08f)));
        Assert.Equal("HandR", HitAt(Loader.Linker.HandR.Bounds.Center + new Vector2(-0.035f, -0.08f)));

        string HitAt(Vector2 world) => Hits.At(Stage.Camera.WorldToScreen(world))!.Name;
    }

    [Fact]
    public void TrianglesAreHitInEitherWindingButNotWithoutArea()
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1)];
        var inside = new Vector2(0.2f, 0.2f);

        Assert.True(QvPuppetRaycaster.HitTriangle(corners, [0, 1, 2], inside));
        Assert.True(QvPuppetRaycaster.HitTriangle(corners, [2, 1, 0], inside));
        // The slanted edge runs where x + y = 1, and this point has 1.6, so it is outside although
        // both coordinates are below 1.
        Assert.False(QvPuppetRaycaster.HitTriangle(corners, [0, 1, 2], new Vector2(0.8f, 0.8f)));
        Assert.False(QvPuppetRaycaster.HitTriangle(corners, [1, 1, 1], inside));
    }

    [Fact]
    public void HeFollowsAFingerHisHairSwingsAndSettlesAndHidesHisEar()
    {
        var hair = Loader.SubModel[1];
        Animator.Speed = 0;
        World.Input.PointerDown(InputQueue.Mouse, OnScreen(715, 20));

        // The finger stays down while the range is taken. A swing has to pass zero in both
        // directions, which a hair that only drifts to its new place would not do.
        Assert.True(Range(1, () => Value("HAIR_FRONT", hair)) is { Min: < -0.3f, Max: > 0.1f });
        Assert.True(Value("EYE_BALL_X") > 0.8f && Value("ANGLE_Y", hair) > 24 && Value("BODY_ANGLE_X") > 6);
        Run(3);
        // After the wait the spread over a whole second must be under 0.01, so the hair is at rest
        // and not just between two swings.
        Assert.True(Range(1, () => Value("HAIR_FRONT", hair)) is var (min, max) && max - min < 0.01f);
        // The idle pose shows the ear at (470, 372); with the head turned, the hair covers that
        // region.
        Assert.Equal("Hair", Hits.At(OnScreen(482, 375))!.Name);

        World.Input.PointerUp(InputQueue.Mouse, OnScreen(715, 20));
        Run(0.3f);
        // Looking is switched off between two presses at the same point, so the second press
        // differs from the first only in this flag.
        Touch.LookAt.EnableLookAt = false;
        World.Input.PointerDown(InputQueue.Mouse, OnScreen(715, 20));
        Run(0.3f);
        Assert.Equal(0, Value("EYE_BALL_X"));
    }

    [Fact]
    public void ADraggedCheekFollowsTheFingerWithPhysicsPausedAndSpringsBack()
    {
        var cheek = OnScreen(425, 410);
        World.Input.PointerDown(InputQueue.Mouse, cheek);
        Step();
        World.Input.PointerMove(InputQueue.Mouse, cheek + new Vector2(100, 0));
        Step(3);

        // The cheek is drawn from two models, and both must carry the same drag or the art would
        // come apart.
        Assert.Equal(7, Value("DRAG_CHEEK"), tolerance: 0.01);
        Assert.Equal(7, Value("DRAG_CHEEK", Loader.SubModel[1]), tolerance: 0.01);
        Assert.DoesNotContain(Loader.SubLinkers, linker => linker.Physics.Enabled);

        World.Input.PointerUp(InputQueue.Mouse, cheek + new Vector2(100, 0));
        // A quarter of a second after the release the drag is exactly zero and the physics of the
        // sub-models runs again.
        Run(0.25f);
        Assert.Equal(0, Value("DRAG_CHEEK"));
        Assert.All(Loader.SubLinkers, linker => Assert.True(linker.Physics.Enabled));
    }
}
