/*
 * Builds the node tree of the camera scene and connects its controls. Build makes the nodes first,
 * then the components that need them, then hooks the buttons to the scene, and returns the root.
 * ModeButtons and List make the toggles, which WireModes and Wire join to the character and the
 * lists. A click on a mode button goes to the character, whose ModeChanged event then sets the
 * toggles, so the character's state decides what they show.
 */
namespace Movra.App;

/// <summary>
/// The scene "CameraMode", back to front: the camera's picture, Zoh, the flash, then the controls for shooting or
/// for keeping the photo. The picture is a square in the middle of the screen, the part that a photo holds.
/// </summary>
static class CameraModeLayout
{
    const float Cell = 116;
    const float CellInset = 6;
    const float ShutterSize = 132;
    const float CountdownSize = 112;
    const float ModeRing = 4;
    /// <summary>
    /// One cell with Space.M above and below it. The lists are docked at FooterHeight - ListHeight,
    /// which puts their top edge level with the footer's, and the footer is added after them so
    /// that it lies in front.
    /// </summary>
    const float ListHeight = Cell + 2 * Space.M;
    /// <summary>
    /// The shutter plus the footer's own top and bottom insets, Space.M and Space.XL. The beauty
    /// bar and the lists are placed by this height, so it must change together with those insets.
    /// </summary>
    const float FooterHeight = ShutterSize + Space.M + Space.XL;

    /// <summary>What lies above and below the square that a photo holds.</summary>
    const float Band = (Screen.CanvasHeight - Screen.CanvasWidth) / 2f;

    public static Node Build()
    {
        var root = Canvas.Create(SceneName.CameraMode);

        // A square as wide as the canvas. It is untouchable, which leaves the pointers to the
        // Touch node.
        var picture = new Node("CameraBG").Sized(Screen.CanvasWidth).At(Anchor.Center).Untouchable()
            .Add(new BeautyFilter());
        var zoh = CharacterLayout.Stage(Framing.Portrait);
        var flash = Ui.Surface("Flash", Tone.OnFill).Fill().Untouchable().Hidden();

        var beauty = Ui.Slider("Beauty").Grow();
        // Made before the lists, because each list takes the Look of its mode button.
        var modes = ModeButtons(out var adjust, out var look, out var pose, out var face);
        var poses = List("PoseList", MotionItem.Poses, isFace: false, pose.Look, out var poseCells);
        var faces = List("FaceList", MotionItem.Faces, isFace: true, face.Look, out var faceCells);
        var timer = TimerLayout(out var timerButton);
        var footer = Ui.Surface("DefaultFooter", Tone.Scrim)
            .AsRow(Space.XL, new Insets(Space.L, Space.M, Space.L, Space.XL), justify: Align.Center)
            .Tall(FooterHeight).DockBottom().With(
                Ui.RoundButton("Album", "album", size: 88).WithSound().As(out var album),
                Shutter().As(out var shutter),
                timer);
        var selfTimerText = Ui.Text("", CountdownSize, Tone.OnFill, bold: true).Named("Seconds");
        // The countdown takes the whole band under the picture, the beauty bar's too, which cannot be used meanwhile.
        var selfTimerFooter = Ui.Surface("SelfTimerFooter", Tone.Scrim).Tall(Band).DockBottom()
            .AsColumn(Space.S, new Insets(0, Space.M, 0, Space.XL), Align.Center, Align.Center).Hidden().With(
                selfTimerText,
                Ui.SecondaryButton("Stop", "取消", "close").WithSound(SoundInfo.SeTag.MenuCancel).As(out var stop));

        // The bands dim what lies outside the photo, not the buttons on them.
        var shooting = new Node("ShootingUI").Fill().With(
            Ui.Surface("AboveSquare", Tone.Scrim).Faded(0.55f).Tall(Band).DockTop().Untouchable(),
            Ui.Surface("BelowSquare", Tone.Scrim).Faded(0.55f).Tall(Band).DockBottom().Untouchable(),
            Ui.Row("Top", Space.M, new Insets(Space.L, Sizes.Header + Space.M, Space.L, 0)).DockTop().With(
                Ui.BackButton().WithBackKey().As(out var back),
                Ui.Spacer(),
                Ui.RoundButton("SwitchCamera", "camera-flip").WithSound().As(out var switchCamera)),
            modes.At(Anchor.Right, Space.L, 60),
            Ui.Row("BeautyBar", Space.M, Insets.Symmetric(Space.L, Space.S)).DockBottom(FooterHeight)
                .With(Ui.Icon("sparkle", Sizes.Icon, Tone.OnFill), beauty, Ui.Strong("美颜").Toned(Tone.OnFill))
                .As(out var beautyBar),
            poses.Node.DockBottom(FooterHeight - ListHeight),
            faces.Node.DockBottom(FooterHeight - ListHeight),
            footer,
            selfTimerFooter);

        // Starts hidden while ShootingUI starts shown. Each of the two holds a button for the back
        // key, Discard here and the back button there.
        var saveCheck = Ui.Footer("SaveCheckUI").DockBottom().Hidden().With(
            Ui.SecondaryButton("Discard", "不保存").WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey().As(out var discard)
                .Grow(),
            Ui.PrimaryButton("Save", "保存", "download").WithSound().As(out var save).Grow());

        // Covers the whole screen to catch the pointers that move him or lead his gaze. It is
        // added before the controls, so that they lie in front and get their own presses.
        var touch = new Node("Touch").Fill().Having(new HitArea());
        // He is seen only where the photo is, and not in the bands under the controls.
        var viewfinder = new Node("Viewfinder").Sized(Screen.CanvasWidth).At(Anchor.Center).Untouchable().Clipped()
            .With(zoh.Node.Sized(Screen.CanvasWidth, Screen.CanvasHeight).At(Anchor.Center));
        // Moving a child here changes what covers it: the flash must come after the viewfinder to
        // cover him, and before the shooting controls to leave them in sight.
        root.With(Ui.Surface("Ground", Tone.Scrim).Fill(), picture, viewfinder, touch, flash, shooting, saveCheck);

        var bg = root.Add(new CameraModeBG { RawImage = picture, BeautyLevelSlider = beauty });
        // Sits on the touch node because it takes pointer events there. Adjust and LookAt sit on
        // the root instead, apart from Zoh's node, which DeactivateCharacter switches off.
        var character = touch.Add(new CameraModeCharacter
        {
            Stage = zoh,
            Adjust = root.Add(new CameraModeCharacterAdjust { ModelParent = zoh.Node }),
            LookAt = root.Add(new CameraModeCharacterLookAt { LookCenter = zoh.LookCenter }),
            PoseList = poses,
            FaceList = faces,
        });
        // The character needs the lists when it is made and they need the character, so their side
        // is filled in here, before the wiring lets a click reach them.
        poses.Character = faces.Character = character;
        beautyBar.Add(new BeautyBar { Lists = [poses.Node, faces.Node] });
        Wire(poses, poseCells);
        Wire(faces, faceCells);
        WireModes(character, adjust.Toggle, look.Toggle, pose.Toggle, face.Toggle);

        var scene = root.Add(new CameraModeScene
        {
            Zoh = zoh,
            Character = character,
            BG = bg,
            Flush = flash.Node.Add(new FlushEffect { Image = flash }),
            Timer = timerButton,
            ShootingUI = shooting,
            SaveCheckUI = saveCheck,
            DefaultFooter = footer,
            SelfTimerFooter = selfTimerFooter.Node,
            SelfTimerText = selfTimerText,
            Voice = root.Add(new AudioSource { Group = Audio.Voice }),
            SoundBgm = root.Add(new SoundBgm { Tag = SoundInfo.BgmTag.Cheerful }),
        });
        root.AddChild(new Node(CameraModeIOSMessageReceiver.NodeName))
            .Add(new CameraModeIOSMessageReceiver { Scene = scene });
        root.AddChild(new Node("CameraModeAndroidMessageReceiver"))
            .Add(new CameraModeAndroidMessageReceiver { Background = bg });
        shutter.OnClick(scene.OnShutter);
        // Stop shares the shutter's handler, and nothing passed here says which button was
        // pressed, so the scene has to go by its own state.
        stop.OnClick(scene.OnShutter);
        back.OnClick(scene.OnBack);
        album.OnClick(scene.OnClickAlbumButton);
        switchCamera.OnClick(scene.OnChangeCamera);
        save.OnClick(scene.SavePhoto);
        discard.OnClick(scene.CancelSavePhoto);
        return root;
    }

    static Button Shutter()
    {
        var ring = Ui.Surface("Shutter", Tone.OnFill, Radius.Pill).Raised().Sized(ShutterSize);
        ring.BorderWidth = 8;
        ring.BorderTone = Tone.Action;
        return ring.With(Ui.Icon("camera", 48, Tone.Action).At(Anchor.Center)).Clickable();
    }

    /// <summary>
    /// Returns the node for the footer to place and hands out the component for the scene to read.
    /// The click is wired here, so a caller must not wire it again.
    /// </summary>
    static Node TimerLayout(out TimerButton timer)
    {
        var face = Ui.Surface("Timer", Tone.Card, Radius.Pill).Raised().Sized(88);
        var label = Ui.Text("OFF", TypeSize.Body, bold: true).Named("Seconds");
        timer = face.Node.Add(new TimerButton { Label = label, Face = face });
        var button = face.With(
            Ui.Column("Inside", 0, default, Align.Center, Align.Center).Fill().With(
                Ui.Icon("clock", Sizes.SmallIcon, Tone.Secondary), label)).Clickable().WithSound();
        button.OnClick(timer.ChangeTimer);
        return face.Node;
    }

    /// <summary>A mode's toggle, and what of its look shows that its list has something new.</summary>
    sealed record Mode(Toggle Toggle, MotionList.ModeLook Look);

    /// <summary>
    /// The buttons stand in the order of the calls below, and each call fills one of the out
    /// parameters.
    /// </summary>
    static Node ModeButtons(out Mode adjust, out Mode look, out Mode pose, out Mode face) =>
        Ui.Surface("Modes", Tone.Scrim, Radius.Pill).Faded(0.8f)
            .AsColumn(Space.S, Insets.Symmetric(Space.S, Space.M), Align.Center).With(
            ModeButton("Adjust", "scale", "移动", out adjust),
            ModeButton("Look", "eye", "视线", out look),
            ModeButton("Pose", "user", "姿势", out pose),
            ModeButton("Face", "smile", "表情", out face));

    /// <summary>
    /// A round tile that lights and is ringed while its mode is on. The tile and its icon each take their colour from
    /// the toggle, or the colour that marks something new in the mode's list, and a dot at the corner says so too.
    /// </summary>
    static Node ModeButton(string name, string icon, string text, out Mode mode)
    {
        var tile = Ui.Surface(name, Tone.Card, Radius.Pill).Raised().Sized(Sizes.RoundButton);
        var glyph = Ui.Icon(icon, Sizes.Icon, Tone.Primary).At(Anchor.Center);
        var dot = Ui.Dot("New").At(Anchor.TopRight).Node.Hidden();
        var column = Ui.Column(name + "Mode", 2, default, Align.Center)
            .With(tile.With(glyph, dot), Ui.Text(text, TypeSize.Caption, Tone.OnFill, bold: true));
        // The ring keeps an open mode in sight while the tile has the colour for new things.
        tile.BorderTone = Tone.Action;
        // Here on is a number and not a bool, and the ring's width follows it: 0 gives 0, 0.5
        // gives 2 and 1 gives 4.
        var toggle = column.Toggleable().WithSound().Showing(on => tile.BorderWidth = ModeRing * on);
        var tileColours = column.Add(new UIToggleButton
        {
            Image = tile,
            ToggleOnColorTag = SkinInfo.Types.Color.New_main,
            ToggleOffColorTag = SkinInfo.Types.Color.Window_main,
            SpecificColorTag = SkinInfo.Types.Color.New_sub,
        });
        // New_main is the glyph's colour for new things and also the tile's colour when on. The
        // two components must therefore change state together, or the glyph would vanish into the
        // tile.
        var glyphColours = column.Add(new UIToggleButton
        {
            Image = glyph,
            ToggleOnColorTag = SkinInfo.Types.Color.Yes_sub,
            ToggleOffColorTag = SkinInfo.Types.Color.Yes_main,
            SpecificColorTag = SkinInfo.Types.Color.New_main,
        });
        // Both colourings and the dot go to the list together, so that it can mark something new
        // on all three.
        mode = new Mode(toggle, new MotionList.ModeLook([tileColours, glyphColours], dot));
        return column;
    }

    /// <summary>
    /// Makes one cell for each item, in the order of items, inside a scrolling row, and returns the
    /// MotionList that sits on the panel around it.
    /// </summary>
    static MotionList List(string name, MotionItem[] items, bool isFace, MotionList.ModeLook mode, out Toggle[] toggles)
    {
        // The face group may end with nothing chosen, which fits UnselectFace on the character;
        // the pose group may not, and the character has no matching call for poses.
        var group = new ToggleGroup { AllowsNone = isFace };
        var cells = new List<MotionList.Cell>();
        var row = Ui.ScrollRow("Items", Space.S, Insets.Symmetric(Space.L, Space.M)).Tall(ListHeight);
        foreach (var item in items)
        {
            // The radius is reduced by the inset, so that the picture's corners run parallel to
            // those of the border around it.
            var picture = Ui.Picture().Fill(CellInset).Rounded(Radius.ListCard - CellInset);
            var border = Ui.Surface($"Item{item.Index}", Tone.Card, Radius.ListCard).Sized(Cell);
            // Both badges start hidden and go into the Cell, through which the list can show them.
            var isNew = Ui.Badge("NEW").At(Anchor.TopRight, -4, -4).Hidden();
            var opensAt = Ui.Badge($"Lv.{item.NeedRelationLevel}", Tone.Primary).At(Anchor.Bottom, y: Space.S).Hidden();
            // He is drawn to be seen on a light ground, whatever the skin.
            var wash = Ui.Surface("Wash", Tone.Plate, Radius.ListCard - CellInset).Fill(CellInset).Untouchable();
            // Added back to front: the wash under the picture, the badges over it. The whole
            // border becomes the toggle, and the group ties it to the other cells of this list.
            var toggle = border.With(wash, picture, isNew, opensAt).Toggleable(group);
            cells.Add(new MotionList.Cell(item, toggle, picture, border, isNew, opensAt));
            row.Content.With(border);
        }
        toggles = [.. cells.Select(cell => cell.Toggle)];
        var panel = Ui.Surface(name, Tone.Scrim).Tall(ListHeight).With(row.Fill());
        return panel.Node.Add(new MotionList
        {
            IsFace = isFace,
            Cells = [.. cells],
            ModeButton = mode,
        });
    }

    static void Wire(MotionList list, Toggle[] toggles)
    {
        foreach (var cell in list.Cells)
        {
            // Each pass of the loop has its own cell variable, so these handlers stay bound to the
            // cell they were made for.
            cell.Toggle.Changed += on => list.OnToggleChanged(cell, on);
            cell.Toggle.Clicked += () => list.OnClicked(cell);
        }
    }

    /// <summary>
    /// Clicks run to the character and the state comes back. With Adjust on, a click on Look makes
    /// NowAdjustMode Look, and the handler below then clears adjust.IsOn and sets look.IsOn. Pose
    /// and face keep their state, as the motion mode is separate.
    /// </summary>
    static void WireModes(CameraModeCharacter character, Toggle adjust, Toggle look, Toggle pose, Toggle face)
    {
        adjust.Clicked += () => character.OnChangedMode(CameraModeCharacter.AdjustMode.Adjust);
        look.Clicked += () => character.OnChangedMode(CameraModeCharacter.AdjustMode.Look);
        pose.Clicked += () => character.OnChangedMode(CameraModeCharacter.MotionMode.Pose);
        face.Clicked += () => character.OnChangedMode(CameraModeCharacter.MotionMode.Face);
        // Sets all four toggles on each change, so that the mode just left goes off along with the
        // new one coming on, and a second click on an open mode ends with its toggle off.
        character.ModeChanged += () =>
        {
            // The toggles' changes recolour the buttons; what the modes do hangs on the clicks alone.
            adjust.IsOn = character.NowAdjustMode == CameraModeCharacter.AdjustMode.Adjust;
            look.IsOn = character.NowAdjustMode == CameraModeCharacter.AdjustMode.Look;
            pose.IsOn = character.NowMotionMode == CameraModeCharacter.MotionMode.Pose;
            face.IsOn = character.NowMotionMode == CameraModeCharacter.MotionMode.Face;
        };
    }
}
