/*
 * Offers the unlocked voices and keeps the choice in the scene's Personality. That number is the
 * place in ClosetParser.Voices plus one, so 0 is free to mean that neither is chosen.
 */
using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>The two other voices, taken at the highest level; a pick takes effect when the closet is saved.</summary>
sealed class VoiceTab(ClosetSubSelector list) : ClosetTab(list)
{
    public const string TooEarly = "当前的成长阶段\n还无法选择。";
    const int VoiceLevel = 10;

    public override int Fill(Type type)
    {
        List.Cell(1);
        int filled = 0;
        foreach (var (i, id) in ClosetParser.Voices.Index())
        {
            if (SaveSystem.Instance.SaveData.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, id))
            {
                // Cell and number are counted apart: if only the second voice is unlocked, it sits
                // in cell 0 but keeps number 2.
                Put(filled++, i + 1, List.Parser.GetFunction(id).icon, OnSelect);
            }
        }
        return filled;
    }

    public override void Refresh(bool noColorDisable)
    {
        var marked = MarkChosen(item => item.No == List.Scene.Personality);
        Describe(marked, Voice, noColorDisable);
    }

    (string, string, int) Voice(int personality)
    {
        var voice = List.Parser.GetFunction(ClosetParser.Voices[personality - 1]);
        return (voice.name, voice.description, voice.reactionId);
    }

    void OnSelect(int id)
    {
        if (List.Character.IsLoading)
        {
            return;
        }
        // Level 10 is still refused; 11 is the first that passes.
        if (SaveSystem.Instance.SaveData.CharacterData.NowRelationLevel <= VoiceLevel)
        {
            DialogSystem.Instance.Show(TooEarly, "OK");
            return;
        }
        // Picking the chosen voice again sets 0, which no cell carries, so Refresh clears the
        // marks and the description.
        List.Scene.Personality = id == List.Scene.Personality ? 0 : id;
        LastSelectId = List.Scene.Personality;
        List.Refresh(noColorDisable: false);
        PlaySe();
    }
}
