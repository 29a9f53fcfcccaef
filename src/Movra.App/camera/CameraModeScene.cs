/*
 * Runs the photo scene as a loop of shooting and checking. OnLoad starts reading the lists'
 * pictures, and OnLoadEnd sets up the background, the character and the lists. OnShutter starts or
 * cancels a countdown, OnUpdate runs it down, and StartTakingPhoto then captures the screen and
 * swaps the shooting controls for the save check. SavePhoto hands the JPEG to PhotoIOSystem;
 * saving, failing and cancelling end in EndTakingPhoto, which restores the live view.
 * SelfTimerActive marks a running countdown.
 */
using System.Globalization;
namespace Movra.App;

/// <summary>
/// The scene "CameraMode": Zoh over the camera's picture, the self-timer that he counts down, the capture of what the
/// screen shows without its controls, and saving it into the album.
/// </summary>
public sealed class CameraModeScene : SceneBase
{
    /// <summary>
    /// A clip's path is this folder, then s_, the voice set, the line and, when counting, the
    /// number, as in Sound/Voice/s_3_111_2.
    /// </summary>
    public const string SelfTimerVoicePath = "Sound/Voice/";
    public const string SelfTimerVoiceIndex = "111";
    public const string SayCheeseVoiceIndex = "112";
    public const string RoboVoiceIndex = "0";
    public const string HumanVoiceIndex = "3";
    public const string NormalVoiceIndex = "7";
    public const string ServantVoiceIndex = "12";
    public const string YandereVoiceIndex = "13";

    const string AlbumFull = "相册容量已满";

    float elapsedSecond;
    /// <summary>
    /// The number whose voice is due next. It starts at the timer's length and drops by one per
    /// tick, so a number is tried in one frame only, although OnUpdate sees it in many.
    /// </summary>
    int playSelfTimerSoundFlag;
    bool saidCheeseFlag;
    bool isSavingPicture;
    int timerLength;

    public required CharacterStage Zoh { get; init; }

    public required CameraModeCharacter Character { get; init; }

    public required CameraModeBG BG { get; init; }

    public required FlushEffect Flush { get; init; }

    public required TimerButton Timer { get; init; }

    public required Node ShootingUI { get; init; }

    public required Node SaveCheckUI { get; init; }

    public required Node DefaultFooter { get; init; }

    public required Node SelfTimerFooter { get; init; }

    public required Label SelfTimerText { get; init; }

    public required AudioSource Voice { get; init; }

    public bool SelfTimerActive { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>The last captured image, the centred square of the screen.</summary>
    public BitmapSprite? PhotoTexture { get; private set; }

    public string FileName { get; private set; } = "";

    static SaveData Save => SaveSystem.Instance.SaveData;

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        Zoh.Loader.OnLoad(CharacterLoader.Mode.CameraScene);
        Character.FaceList.ReadAhead();
        Character.PoseList.ReadAhead();
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        IsOpen = true;
        BG.Init();
        // The character comes before the lists, because their Init puts the last chosen pose and
        // face on it.
        Character.Init(Zoh.Loader.Model);
        Character.FaceList.Init();
        Character.PoseList.Init();
        if (PhotoIOSystem.Album.Count >= PhotoIOSystem.MaxPhoto)
        {
            DialogSystem.Instance.Show(AlbumFull, "OK");
        }
        TutorialSystem.Instance.PlayTutorialEx(TutorialInfo.Ex.TutoEx.Camera);
    }

    /// <summary>
    /// One button starts and cancels. With the timer off the length is 0: the countdown still
    /// starts, and the next OnUpdate finds the time already reached and takes the photo.
    /// </summary>
    public void OnShutter()
    {
        if (PhotoIOSystem.Album.Count >= PhotoIOSystem.MaxPhoto)
        {
            DialogSystem.Instance.Show(AlbumFull, "OK");
            return;
        }
        elapsedSecond = 0;
        SelfTimerActive = !SelfTimerActive;
        timerLength = Timer.GetTimer();
        playSelfTimerSoundFlag = timerLength;
        saidCheeseFlag = false;
        TalkManager.StopVoice(Voice);
        Timer.StartTakingPicture();
        if (SelfTimerActive)
        {
            ShowCounting(true);
            SelfTimerText.Text = timerLength.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            ShowCounting(false);
            Timer.EndTakingPicture();
        }
    }

    public void OnBack()
    {
        if (SelfTimerActive)
        {
            // While counting, OnShutter flips SelfTimerActive back to false, so this press only
            // cancels and the next one leaves the scene.
            OnShutter();
            return;
        }
        SceneSystem.Instance.Load(SceneName.Game);
    }

    public void OnClickAlbumButton()
    {
        CancelCountdown();
        SceneSystem.Instance.Load(SceneName.Album);
    }

    public void OnChangeCamera()
    {
        CancelCountdown();
        BG.SwitchCamera();
    }

    public void SavePhoto()
    {
        if (PhotoTexture is null || isSavingPicture)
        {
            return;
        }
        // Stays set until EndTakingPhoto, so a second tap while the dialog is open cannot save the
        // same photo again.
        isSavingPicture = true;
        // Only null means failure. The empty text, for a photo kept while the permission is
        // undecided, passes as saved and leaves FileName empty.
        if (PhotoIOSystem.Instance.SavePhoto(PhotoTexture.EncodeJpeg(100), saveToAlbum: true) is { } path)
        {
            FileName = Path.GetFileName(path);
            DialogSystem.Instance.Show(
                ["保存完毕", "夸耀我的Zoh♪", "※请尽量避免发布带有露脸、地理位置等<br>可以确定个人身份的照片。"], "OK",
                _ =>
                {
                    ShareRewardUtil.CheckRewardTicket(ShareRewardUtil.Category.Photo);
                    EndTakingPhoto();
                },
                DialogSystem.Layout.SNS);
        }
        else
        {
            DialogSystem.Instance.Show(
                ["保存失败", "可能是因为\n相册容量已满\n或者内存不足。"], "OK", layout: DialogSystem.Layout.TitleContent);
            EndTakingPhoto();
        }
    }

    public void CancelSavePhoto() => EndTakingPhoto();

    /// <summary>A platform that writes the picture itself reports the end here; the album already has it.</summary>
    public void CompletedSavePhoto()
    {
    }

    /// <summary>A platform that writes the picture itself gave up: back to the camera.</summary>
    public void FailedOrCancelSavePhoto() => EndTakingPhoto();

    protected override void OnQuit() => PlayShutterSoundSystem.Instance.ReleaseResource();

    protected override void OnUpdate()
    {
        if (!SelfTimerActive)
        {
            return;
        }
        elapsedSecond += Time.Delta;
        if (elapsedSecond >= timerLength)
        {
            elapsedSecond = 0;
            SelfTimerActive = false;
            ShowCounting(false);
            Timer.EndTakingPicture();
            StartRoutine(StartTakingPhoto());
            return;
        }
        // The cast drops the fraction: with a timer of 3, an elapsed 1.4 gives 3 - 1 = 2. The
        // result stays at 1 or more, since reaching the full length has returned above.
        int remaining = timerLength - (int)elapsedSecond;
        SelfTimerText.Text = remaining.ToString(CultureInfo.InvariantCulture);
        if (remaining == playSelfTimerSoundFlag)
        {
            if (CountdownVoice(remaining) is { } clip)
            {
                TalkManager.PlayVoice(Voice, SelfTimerVoicePath + clip);
            }
            // Counts down even when no clip came back, so a say-cheese still waiting for its pause
            // is asked for again at the next whole second, not in the next frame.
            playSelfTimerSoundFlag--;
        }
    }

    /// <summary>The clip that a tick of the countdown plays, if any.</summary>
    string? CountdownVoice(int remaining)
    {
        var data = Save.CharacterData;
        string? clip = CountdownVoice(data.RelationLevel, data.Personality, timerLength, remaining, elapsedSecond, saidCheeseFlag);
        saidCheeseFlag |= clip?.EndsWith(SayCheeseVoiceIndex, StringComparison.Ordinal) == true;
        return clip;
    }

    /// <summary>
    /// Until the sixth level he counts every second, in the factory's voice for the first two; from then on a
    /// three-second timer gets a say-cheese of his personality instead, once, after its own pause.
    /// </summary>
    public static string? CountdownVoice(
        int level, int personality, int timer, int remaining, float elapsed, bool saidCheese)
    {
        if (level < 6 || timer != 3)
        {
            return $"s_{(level < 2 ? RoboVoiceIndex : HumanVoiceIndex)}_{SelfTimerVoiceIndex}_{remaining}";
        }
        // The pause is tested on ticks only. A pause of 0.6 therefore fails in the first frame, at
        // remaining 3, and passes at remaining 2, about one second in.
        var (set, delay) = personality switch
        {
            1 => (ServantVoiceIndex, 0f),
            2 => (YandereVoiceIndex, 1f),
            _ => (NormalVoiceIndex, 0.6f),
        };
        return saidCheese || elapsed <= delay ? null : $"s_{set}_{SayCheeseVoiceIndex}";
    }

    IEnumerable<Wait> StartTakingPhoto()
    {
        ShootingUI.Active = false;
        PlayShutterSoundSystem.Instance.PlayShutterSound();
        // Hiding the controls shows only in a drawn frame, so the capture has to wait for the end
        // of this one.
        yield return Wait.EndOfFrame;

        // Read before the camera stops, since a stopped camera here shows nothing more, not its last picture.
        PhotoTexture?.Dispose();
        PhotoTexture = CaptureSquare();
        BG.StopCamera();
        // The flash starts after the capture; earlier, its white would be in the photo.
        Flush.Init();
        BG.OverrideTexture(PhotoTexture);
        // The photo now shown by the background already contains the character, so the live one
        // must not stand over it.
        Character.DeactivateCharacter();
        SaveCheckUI.Active = true;
    }

    /// <summary>The centred square of the screen, a pixel trimmed on every side.</summary>
    static BitmapSprite CaptureSquare()
    {
        using var screen = Capture.OfScreen();
        // On a screen of 1080 x 1920 the side is 1078 and the top (1920 - 1080) / 2 + 1 = 421,
        // which leaves one pixel free all round. The screen must be at least as tall as it is
        // wide, or the top turns negative.
        int side = Screen.Width - 2;
        int top = (Screen.Height - Screen.Width) / 2 + 1;
        var square = screen.Image.Subset(SkiaSharp.SKRectI.Create(1, top, side, side));
        return new BitmapSprite(square.ToRasterImage(ensurePixelData: true));
    }

    /// <summary>
    /// Undoes what StartTakingPhoto changed. The character is activated before the lists' Init,
    /// which selects the last pose and face on it again.
    /// </summary>
    void EndTakingPhoto()
    {
        Character.ActivateCharacter();
        BG.StartCamera();
        SaveCheckUI.Active = false;
        ShootingUI.Active = true;
        Character.FaceList.Init();
        Character.PoseList.Init();
        isSavingPicture = false;
    }

    void CancelCountdown()
    {
        if (SelfTimerActive)
        {
            OnShutter();
        }
    }

    void ShowCounting(bool counting)
    {
        Character.PoseList.Node.Active = !counting;
        Character.FaceList.Node.Active = !counting;
        DefaultFooter.Active = !counting;
        SelfTimerFooter.Active = counting;
    }
}
