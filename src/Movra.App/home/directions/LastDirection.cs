/*
 * Begin puts the ending's node under the scene's parent, registers its dialog with the game and
 * starts the ending music. Update polls the animator until the state tagged EndTag is reached; End
 * then takes the dialog and node away.
 */
namespace Movra.App;

/// <summary>The ending, with its own music. It lasts as long as its animation.</summary>
public sealed class LastDirection(GameScene game) : HomeDirectionBase
{
    public const string EndTag = "End";

    Node uiInstance = null!;
    Animator animator = null!;
    LastDialog dialog = null!;

    public override void Begin()
    {
        uiInstance = Data.LastDirectionParent.AddChild(Data.LastDirectionTemplate());
        animator = uiInstance.Require<Animator>();
        dialog = uiInstance.Require<LastDialog>();
        game.AddDialog(dialog);
        PlayMusic(SoundInfo.BgmTag.Ending);
    }

    public override bool Update() => !animator.HasTag(EndTag);

    public override void End()
    {
        base.End();
        game.RemoveDialog(dialog);
        uiInstance.Destroy();

        // If the user's choice is already the current tag, the music plays on without a restart.
        var chosen = SoundSystem.Instance.UsersMusic;
        if (chosen != Data.SoundBgm.Tag)
        {
            PlayMusic(chosen);
        }
    }

    void PlayMusic(SoundInfo.BgmTag tag)
    {
        Data.SoundBgm.SetTag(tag);
        Data.SoundBgm.Play();
    }
}
