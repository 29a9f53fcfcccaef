namespace Movra.App;

/// <summary>
/// The scene "Reminiscence": Zoh as he was at a past level, between a fade in and a fade out, says again what he said
/// then, and the album opens on its reminiscences once more.
/// </summary>
public sealed class ReminiscenceScene : SceneBase
{
    public const float WaitFadeInTimeSec = 1;
    public const float FadeInTimeSec = 1.5f;
    public const float WaitFadeOutTimeSec = 1;
    public const float FadeOutTimeSec = 1.5f;

    float elapsed;
    ReminiscenceInfo.ReminiscenceParam? param;

    public enum State
    {
        WaitLoadFade,
        FadeIn,
        Reminiscence,
        FadeOut,
        End,
    }

    public required CharacterStage Zoh { get; init; }

    public required TalkManager Talk { get; init; }

    public required Box Fade { get; init; }

    public required Label Title { get; init; }

    public required GlitchEffect Glitch { get; init; }

    public State Now { get; private set; }

    /// <summary>
    /// The row chosen in the album, for the next scene to take; a scene opened some other way finds none.
    /// </summary>
    public static ReminiscenceInfo.ReminiscenceParam? Param
    {
        get => Chosen.Instance.Param;
        set => Chosen.Instance.Param = value;
    }

    public override void OnLoad(int slotNo)
    {
        base.OnLoad(slotNo);
        (param, Param) = (Param, null);
        Zoh.Loader.OnLoad(CharacterLoader.Mode.GameScene, param?.relationLevel ?? 0);
    }

    public override void OnLoadEnd()
    {
        base.OnLoadEnd();
        Title.Text = param?.title.Replace("\n", "", StringComparison.Ordinal) ?? "";
        if (param is { } row)
        {
            Talk.Init([row.fileName], personality: false);
        }
        Enter(State.WaitLoadFade);
    }

    public void OnBack()
    {
        Now = State.End;
        AlbumScene.ReturnReminiscence();
        SceneSystem.Instance.Load(SceneName.Album);
    }

    /// <summary>The back button, and the back key through it: at once, from any state.</summary>
    public void Leave()
    {
        if (Now == State.End)
        {
            return;
        }
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Now = State.End;
        Glitch.Clear();
        Talk.Stop();
        OnBack();
    }

    protected override void OnUpdate()
    {
        switch (Now)
        {
            case State.WaitLoadFade when Advance(WaitFadeInTimeSec):
                Enter(State.FadeIn);
                break;
            case State.FadeIn:
                Show(1 - Math.Min(elapsed / FadeInTimeSec, 1));
                if (Advance(FadeInTimeSec))
                {
                    Enter(State.Reminiscence);
                }
                break;
            case State.FadeOut:
                Show(Math.Clamp((elapsed - WaitFadeOutTimeSec) / FadeOutTimeSec, 0, 1));
                if (Advance(WaitFadeOutTimeSec + FadeOutTimeSec))
                {
                    OnBack();
                }
                break;
        }
    }

    bool Advance(float until)
    {
        if (elapsed >= until)
        {
            return true;
        }
        elapsed += Time.Delta;
        return false;
    }

    void Enter(State state)
    {
        Now = state;
        elapsed = 0;
        switch (state)
        {
            case State.Reminiscence:
                Fade.Node.Active = false;
                Play();
                break;
            case State.FadeOut:
                Fade.Node.Active = true;
                Show(0);
                break;
        }
    }

    void Play()
    {
        if (param is not { } row)
        {
            OnBack();
            return;
        }
        var memory = CharaInfo.Talk.Identifier.Memory;
        if (!row.IsGlitch)
        {
            Talk.Play(row.identifier, row.no, callBack: Then(() => Enter(State.FadeOut)));
            return;
        }
        // The failed update: the music stops once the first words are said, and the screen breaks up while the
        // last but one plays.
        Talk.Play(memory, 1, callBack: Then(() =>
        {
            SoundBgm?.Stop();
            Talk.Play(memory, 3, callBack: Then(() =>
            {
                Glitch.ErrorEffectPlay();
                Talk.Play(memory, 4, callBack: Then(() =>
                {
                    Glitch.ErrorEffectStop();
                    Talk.Play(memory, 5, callBack: Then(() => Enter(State.FadeOut)));
                }));
            }));
        }));
    }

    // A talk stopped by leaving still calls back; what would follow it is left undone.
    Action Then(Action next) => () =>
    {
        if (Now != State.End)
        {
            next();
        }
    };

    void Show(float opacity) => Fade.Opacity = opacity;

    sealed class Chosen : Singleton<Chosen>
    {
        public ReminiscenceInfo.ReminiscenceParam? Param { get; set; }
    }
}
