/*
 * Runs the camera scene inside the application and drives it as the platform, a returning player
 * and a finger would. The constructor opens CameraMode before each test, which then finds
 * CameraModeScene and works through its panels or its character's pose and face lists. Where a
 * change needs frames to take effect, the test runs some before it looks at the result.
 */
using Movra.App;

namespace Movra.Tests;

/// <summary>The camera scene in the running application.</summary>
public sealed class CameraSceneTests : AppSceneTest
{
    public CameraSceneTests()
        : base(TutorialInfo.Ex.TutoEx.Camera) => Open(SceneName.CameraMode);

    [Fact]
    public void A_failed_save_reported_by_the_platform_returns_to_the_camera()
    {
        var scene = Find<CameraModeScene>();
        scene.ShootingUI.Active = false;
        scene.SaveCheckUI.Active = true;

        // A success message keeps the check UI up; the failure sent next is what brings the
        // shooting UI back.
        Assert.True(Scenes.Send(CameraModeIOSMessageReceiver.NodeName, "CallbackCompletedSavingImage", ""));
        Assert.True(scene.SaveCheckUI.Active);

        Assert.True(Scenes.Send(CameraModeIOSMessageReceiver.NodeName, "CallbackFailedSavingImage", "disk full"));
        Assert.True(scene.ShootingUI.Active);
        Assert.False(scene.SaveCheckUI.Active);
    }

    [Fact]
    public void A_saved_pose_that_a_lower_level_has_locked_again_is_still_the_one_shown()
    {
        var scene = Find<CameraModeScene>();
        var poses = scene.Character.PoseList;
        var locked = poses.Cells.First(cell => cell.Item.NeedRelationLevel > 0);
        SaveSystem.Instance.SaveData.LastSelectedPoseIndex = locked.Item.Index;

        // Init is called again so that the list takes up the pose index just saved. The locked
        // cell ends up on but not tappable and without a border, and the animator gets its index
        // all the same.
        poses.Init();
        Run(0.5f);

        Assert.Equal((true, false, 0f), (locked.Toggle.IsOn, locked.Toggle.Interactable, locked.Border.BorderWidth));
        Assert.Equal(locked.Item.Index, scene.Character.Stage.Loader.Linker.Animator.GetInt(ZohAnimator.SelectNo));
    }

    [Fact]
    public void The_pose_button_keeps_the_colour_for_new_things_until_every_open_pose_was_tried()
    {
        var poses = Find<CameraModeScene>().Character.PoseList;
        var tile = poses.ModeButton.Colours[0].Image;
        Assert.Equal(Tone.Tint, tile.Tone);

        foreach (int index in new[] { 1, 2, 0 })
        {
            poses.Cells[index].Toggle.IsOn = true;
        }

        Assert.Equal((Tone.Card, false), (tile.Tone, poses.ModeButton.NewMark.Active));
    }

    [Fact]
    public void Taking_a_face_off_sounds_only_for_a_tap_on_the_right_of_its_picture()
    {
        var character = Find<CameraModeScene>().Character;
        character.SwitchFaceMode(true);
        var face = character.FaceList.Cells.First(cell => cell.Toggle.Interactable);
        Run(1);
        var picture = face.Border.Node.ScreenRect;

        foreach (var (x, sounds) in new[] { (0.25f, false), (0.75f, true) })
        {
            face.Toggle.IsOn = true;
            Run(1);
            // Both taps take the face off, and the horizontal place decides the sound: a quarter
            // across is silent, three quarters across is heard. The wait beforehand matters
            // because IsPlayingSe would also report a sound still going from the choice.
            Tap(new Vector2(picture.Min.X + picture.Size.X * x, picture.Center.Y));

            Assert.False(face.Toggle.IsOn);
            Assert.Equal(sounds, SoundSystem.Instance.IsPlayingSe());
        }
    }
}
