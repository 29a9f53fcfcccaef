/*
 * Moves the character's mouth while a line is shown. OnUpdate calls MoveMouth each frame, which
 * lets either VoiceLipSync or the revealed text drive the lips. BeginReveal resets lastCharCount
 * for a new line, and Close calls CloseMouth.
 */
namespace Movra.App;

public sealed partial class TalkController
{
    /// <summary>Characters from one flap of the mouth to the next.</summary>
    public const int TalkWait = 3;

    const string IgnoreChar = "、。？！・…";
    const float SmallestFlap = 0.5f;

    Mode lipSyncMode;
    int lastCharCount;
    int talkWait;

    public enum Mode
    {
        /// <summary>The mouth follows the voice, or the text when the line has none.</summary>
        Normal,
        ForceText,
        No,
    }

    public required CharaLip CharaLip { get; init; }

    public required VoiceLipSync VoiceLipSync { get; init; }

    public bool IsTextLipSync => voice?.Clip is null || lipSyncMode == Mode.ForceText;

    public void SetLipSyncMode(Mode mode) => lipSyncMode = mode;

    void MoveMouth()
    {
        bool moves = IsTalk && lipSyncMode != Mode.No;
        VoiceLipSync.Enabled = moves && !IsTextLipSync;
        if (moves && IsTextLipSync)
        {
            FlapAlong(letters!.Text);
        }
    }

    void FlapAlong(string text)
    {
        // Rounded up, so a letter counts as soon as its reveal starts.
        int count = (int)MathF.Ceiling(Escapement.NowCharCount);
        int revealed = count - lastCharCount;
        lastCharCount = count;
        // The label shows the text after its tags are applied, so the count can run past this raw
        // text.
        if (revealed <= 0 || count > text.Length)
        {
            return;
        }

        // At one letter a frame the wait goes 3, 2, 1, 0 and the mouth flaps on every third
        // letter; on punctuation it stays at 0 until the next letter.
        talkWait = Math.Max(talkWait - revealed, 0);
        if (talkWait == 0 && !IgnoreChar.Contains(text[count - 1]))
        {
            CharaLip.Talk(CharaLip.OpenType.Text, Chance.Range(SmallestFlap, 1));
            talkWait = TalkWait;
        }
    }

    void CloseMouth()
    {
        if (IsTextLipSync)
        {
            CharaLip.Talk(CharaLip.OpenType.Text, 0);
        }
    }
}
