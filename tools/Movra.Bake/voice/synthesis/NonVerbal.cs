namespace Movra.Bake;

/// <summary>Sounds that are written as syllables but are not spoken as words.</summary>
public enum NonVerbal
{
    None,

    /// <summary>唉: a long breathy fall.</summary>
    Sigh,

    /// <summary>呼, 噗: air alone, without the voice.</summary>
    Breath,

    /// <summary>哈哈, 嘿嘿: short breathy bursts that step down.</summary>
    Laugh,
}

public static class NonVerbals
{
    const string Laughs = "哈呵嘿嘻", Breaths = "呼噗";

    /// <summary>A word of these sounds alone; in 打招呼 or 呼吸, 呼 is a word's syllable like any other.</summary>
    public static NonVerbal Of(Syllable[] word) => word switch
    {
        [{ Character: '唉' }] => NonVerbal.Sigh,
        _ when !word.All(syllable => (Laughs + Breaths).Contains(syllable.Character)) => NonVerbal.None,
        _ when word.Any(syllable => Laughs.Contains(syllable.Character)) => NonVerbal.Laugh,
        _ => NonVerbal.Breath,
    };
}
