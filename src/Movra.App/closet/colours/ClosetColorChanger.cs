namespace Movra.App;

/// <summary>
/// The colours being tried on, apart from the saved ones. Zoh shows them at once; they are written only when the
/// closet is saved, after any payment.
/// </summary>
public sealed class ClosetColorChanger : Component
{
    readonly Dictionary<int, HSV> temporaryData = [];
    int clothId = -1;

    public required Node ChangerObject { get; init; }
    /// <summary>Slides the panel in while its "Enable" is on.</summary>
    public required Animator PanelAnimator { get; init; }
    public required ClosetCharacter Character { get; init; }
    public required Slider HueSlider { get; init; }
    public required Slider SaturationSlider { get; init; }
    public required Slider ValueSlider { get; init; }
    public required Graphic ButtonImage { get; init; }

    /// <summary>The footer's buttons: on while the panel is shut.</summary>
    public required Action<bool> FooterEnable { get; init; }

    public HSV Editing { get; private set; } = HSV.White;

    public bool IsOpen => PanelAnimator.GetBool(Reveal.Parameter);

    static CharacterData Saved => SaveSystem.Instance.SaveData.CharacterData;

    public void ChangeEnable(int id)
    {
        ChangerObject.Active = true;
        CheckNowSelected();
        if (id >= 1)
        {
            clothId = id;
            var hsv = GetTemporaryData(id);
            HueSlider.SetSilently(hsv.h);
            SaturationSlider.SetSilently(hsv.s);
            ValueSlider.SetSilently(hsv.v);
        }
        OnValueChange();
    }

    public void ChangeDisable()
    {
        ChangerObject.Active = false;
        PanelAnimator.Hide();
        FooterEnable(true);
        CheckNowSelected();
    }

    /// <summary>Forgets the colours of what he no longer wears.</summary>
    public void CheckNowSelected()
    {
        foreach (int id in temporaryData.Keys.Where(id => !Character.CheckCloth(id)).ToList())
        {
            temporaryData.Remove(id);
        }
        clothId = -1;
    }

    public void OnValueChange()
    {
        if (clothId < 0)
        {
            return;
        }
        Editing = new HSV((byte)(uint)HueSlider.Value, (byte)(uint)SaturationSlider.Value, (byte)(uint)ValueSlider.Value);
        temporaryData[clothId] = Editing;
        ApplyTmpColor();
        ButtonImage.Color = Editing;
    }

    /// <summary>The colour button: opening the panel puts the footer out of use until it shuts.</summary>
    public void OnButtonClick()
    {
        bool wasOpen = IsOpen;
        PanelAnimator.SetBool(Reveal.Parameter, !wasOpen);
        FooterEnable(wasOpen);
    }

    public void ApplyTmpColor() => Character.ChangeColor(temporaryData);

    public HSV GetTemporaryData(int id) => temporaryData.TryGetValue(id, out var hsv) ? hsv : Saved.GetChangeColor(id);

    public void RemoveTemporaryData(int id) => temporaryData.Remove(id);

    public void ResetTemporaryData(int[] clothIds, uint[] colors)
    {
        temporaryData.Clear();
        foreach (var (id, color) in clothIds.Zip(colors))
        {
            temporaryData[id] = new HSV(color);
        }
    }

    public bool CheckChageWork(int id) =>
        temporaryData.TryGetValue(id, out var hsv) && !hsv.EqualsRGB(Saved.GetChangeColor(id));

    /// <summary>The items whose colour would be charged: those that look different from their saved colour.</summary>
    public List<int> CheckChangeCount() => [.. temporaryData.Keys.Where(CheckChageWork)];

    public void Save()
    {
        foreach (var (id, hsv) in temporaryData)
        {
            Saved.SetChangeColor(id, hsv);
        }
    }

    protected override void OnCreate()
    {
        HueSlider.Changed += _ => OnValueChange();
        SaturationSlider.Changed += _ => OnValueChange();
        ValueSlider.Changed += _ => OnValueChange();
        ChangeDisable();
    }
}
