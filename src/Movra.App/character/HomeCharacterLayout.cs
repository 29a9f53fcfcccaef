/*
 * Assembles the home scene's Zoh and connects the input to him. Build makes the touch areas and
 * blockers first, then the reaction, then the state provider that refers to them, and last the
 * character that takes the provider as its StateData. That order matters, since each step needs
 * objects from the ones before it. Awake gestures, hand presses and gyro events go to the
 * character, while gestures on his body go to the reaction.
 */
namespace Movra.App;

/// <summary>Brings Zoh to life on the home screen: what takes touches on him, and who hears of them.</summary>
static class HomeCharacterLayout
{
    public static Character Build(HomeParts home, Growth growth, Alarm alarm, HighTouchBar highTouchBar)
    {
        // No model is needed yet: the hands stay unplaced until their Init gets a linker, and the
        // loader is only passed on to the character below.
        var hands = HighTouchLayout.Build(home.Zoh);
        var touch = CharacterLayout.Touch(home.Zoh);
        var fore = Ui.Blocker("Fore");
        var sleeper = Ui.Blocker("Sleeper");
        // Off from the start, so this blocker takes no touches until TakesHits is set through one
        // of its holders.
        sleeper.TakesHits = false;

        var touchSe = home.Places.Zoh.Add(new SoundSe { Tag = SoundInfo.SeTag.Touch });
        var reaction = Reaction(home, growth, alarm, touchSe, touch);

        // Above the stage, where the message window looks for it.
        var stateData = home.Places.Zoh.Add(new CharacterStateProvider
        {
            Scene = home.Scene,
            GyroManager = home.Gyro,
            TalkManager = home.Talk,
            HomeDirector = growth.Director,
            Hands = hands,
            ForeRaycaster = fore,
            SleepToAwakeRaycaster = sleeper,
            TounchSe = touchSe,
            Bgm = home.Music,
            Alarm = alarm,
            Tips = home.Tips,
            Result = growth.Result,
            Parser = growth.Parser,
            HighTouchBar = highTouchBar,
            CharaReaction = reaction,
        });

        var character = home.Places.Touch
            .With(Snoring(stateData), hands, fore, sleeper, touch, reaction)
            .Add(new Character
            {
                StateData = stateData,
                RootTransform = home.Zoh.Root,
                Loader = home.Zoh.Loader,
                Touch = touch,
                Relation = growth.Relation,
            });
        // Held is raised on press with true and on release with false, after IsHeld is updated, so
        // a handler can read the state of both hands.
        hands.Left.Held += character.OnHandLTap;
        hands.Right.Held += character.OnHandRTap;
        WireSleeper(sleeper.Node.Add(new InputEvent()), character);
        WireGyro(home.Gyro, character);
        return character;
    }

    /// <summary>
    /// The reaction, its talk checker and its marks share one node, which Build puts under the
    /// touch place; only the particle effects go to the effects place.
    /// </summary>
    static CharaReaction Reaction(HomeParts home, Growth growth, Alarm alarm, SoundSe touchSe, CharacterTouch touch)
    {
        var node = new Node("Reactions").Fill();
        var reaction = node.Add(new CharaReaction
        {
            Scene = home.Scene,
            Talk = home.Talk,
            InputObj = touch.Node,
            TalkChecker = node.Add(new TalkChecker { TalkManager = home.Talk }),
            ReactionManager = growth.Reaction,
            HomeDirector = growth.Director,
            Alarm = alarm,
            Marks = node.Add(new TouchMarks
            {
                TapEffects = TouchEffects.Gestures(),
                StrapEffect = TouchEffects.Trail(),
                Sound = touchSe,
            }),
        });
        // Behind the gains that the touch pays, which stay readable above its sparkle.
        ParticleSystem[] effects = [reaction.Marks.StrapEffect, .. reaction.Marks.TapEffects];
        home.Places.Effects.With(effects);
        // Going upwards keeps the list's order: the trail takes index 0, and with three tap
        // effects those take 1 to 3, pushing whatever was there before to 4 and beyond.
        for (int i = 0; i < effects.Length; i++)
        {
            effects[i].Node.SiblingIndex = i;
        }

        var gestures = touch.Node.Add(new InputEvent());
        gestures.Tap += reaction.OnTap;
        gestures.LongTap += reaction.OnLongTap;
        gestures.Flick += reaction.OnFlick;
        gestures.Swipe += reaction.OnSwipe;
        gestures.SwipeEnd += reaction.OnSwipeEnd;
        gestures.PointerDown += reaction.OnPointerDown;
        gestures.PointerUp += reaction.OnPointerUp;
        return reaction;
    }

    // A hand on a mouse is slower than a finger, so the slow gestures count as the quick ones.
    static void WireSleeper(InputEvent gestures, Character character)
    {
        gestures.Tap += _ => character.OnTapToAwake();
        gestures.LongTap += _ => character.OnTapToAwake();
        gestures.Flick += _ => character.OnFlickToAwake();
        // A drag counts once it ends, not while it moves.
        gestures.SwipeEnd += _ => character.OnFlickToAwake();
    }

    static void WireGyro(GyroManager gyro, Character character)
    {
        gyro.onUpdatedTiltRatio += character.OnUpdatedTiltRatio;
        gyro.onTiltedLeft += character.OnTiltedLeft;
        gyro.onTiltedRight += character.OnTiltedRight;
        gyro.onInverted += character.OnInverted;
        gyro.onShakeStart += character.OnShakeStart;
        gyro.onShakeEnd += character.OnShakeEnd;
    }

    static Node Snoring(CharacterStateProvider stateData)
    {
        // At 0.8 letters a second, each living 3.4 seconds, about 2.7 are alive at once, which
        // stays within the capacity of 4. They do not play on enable, so the Snore that receives
        // them has to start them.
        var letters = new Node("Snore").At(Anchor.Top, 160, 300).Add(new ParticleSystem(new ParticleEffect
        {
            Sprite = Sprite.Load("effects/snore"),
            Colors = [Color.Hex(0xFAD583)],
            Loops = true,
            Rate = 0.8f,
            Capacity = 4,
            Direction = (52, 68),
            Speed = 46,
            Size = 52,
            Rotation = (-16, 4),
            Lifetime = 3.4f,
            SizeOverLife = [(0, 0.35f), (1, 1)],
            AlphaOverLife = [(0, 0), (0.2f, 1), (0.7f, 1), (1, 0)],
        })
        { PlaysOnEnable = false });
        return letters.Node.Having(new Snore { StateData = stateData, Letters = letters });
    }
}
