namespace Movra.App;

/// <summary>Reveals a label's text letter by letter, at the speed that was chosen when the scene began.</summary>
public sealed class Escapement : Component
{
    // Seconds per character.
    const float MaxSpeed = 0.01f;
    const float MinSpeed = 0.2f;

    float speed = 0.074f;
    int charCount;
    bool isBegin;

    public required Label Text { get; init; }

    public bool IsFullShow { get; private set; } = true;

    public float NowCharCount { get; private set; }

    public void Begin() => Rewind(begins: true);

    public void Clear() => Rewind(begins: false);

    /// <summary>Completes the text in the next step. Returns false when the reveal has not begun.</summary>
    public bool Skip()
    {
        if (isBegin)
        {
            NowCharCount = charCount;
        }
        return isBegin;
    }

    protected override void OnStart() =>
        speed = float.Lerp(MinSpeed, MaxSpeed, SaveSystem.Instance.SaveData.OptionData.TextSpeed);

    protected override void OnUpdate()
    {
        if (isBegin && !IsFullShow)
        {
            Reveal(MathF.Min(NowCharCount + Time.Delta / speed, charCount));
        }
    }

    void Rewind(bool begins)
    {
        isBegin = begins;
        Reveal(0);
    }

    void Reveal(float count)
    {
        NowCharCount = count;
        charCount = Text.Text.Length;
        IsFullShow = count >= charCount;
        Text.VisibleCharacters = (int)count;
    }
}
