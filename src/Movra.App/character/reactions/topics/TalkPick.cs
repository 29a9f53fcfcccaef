using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.App;

/// <summary>Something for Zoh to say: a topic, one of its families, and what fills the placeholders.</summary>
public readonly record struct TalkPick(Identifier Identifier, int Number, object[]? Arguments = null)
{
    public static readonly TalkPick Nothing = new(Identifier.Num, -1);

    public bool IsSomething => Number >= 0;

    /// <summary>Blocks the screen and ends by itself. Nothing to say leaves a running talk alone.</summary>
    public bool PlayOn(TalkManager talk, Action? then = null)
    {
        if (IsSomething)
        {
            return talk.Play(Identifier, Number, callBack: then, args: Arguments);
        }
        then?.Invoke();
        return false;
    }
}
