/*
 * Shows one study as a row and passes a tap on to its callback. Initialize has to run first, since
 * it sets the Param that UpdateInfo reads; UpdateInfo can then be repeated whenever the usable
 * sync changes.
 */
namespace Movra.App;

/// <summary>A study in the list: what it asks, and the chance of success with the sync that would be used.</summary>
public sealed class StudyTypeItem : Component
{
    const float EnableAlpha = 1;
    const float DisableAlpha = 0.5f;

    SelectCallback? slectCallback;

    public delegate void SelectCallback(StudyInfo.Study.StudyParam param);

    public required Button Input { get; init; }
    public required Label NameText { get; init; }
    public required Label SyncUpperText { get; init; }
    public required Label SyncLowerText { get; init; }
    public required Label SuccessText { get; init; }

    /// <summary>Shows while the sync is too low.</summary>
    public required Node CantObj { get; init; }

    public StudyInfo.Study.StudyParam Param { get; private set; } = null!;

    public void Initialize(StudyInfo.Study.StudyParam param, int nowSync, SelectCallback? cb)
    {
        slectCallback = cb;
        Param = param;
        NameText.Text = param.name;
        SyncText.Show(SyncUpperText, SyncLowerText, param.mustSync);
        UpdateInfo(nowSync);
    }

    public void UpdateInfo(int nowSync)
    {
        // A sync equal to mustSync is enough. Without a callback the row cannot be pressed, yet it
        // is not dimmed.
        bool tooLow = nowSync < Param.mustSync;
        Input.Interactable = !tooLow && slectCallback is not null;
        Node.Alpha = tooLow ? DisableAlpha : EnableAlpha;
        CantObj.Active = tooLow;
        // The fraction is cut off: sync 5000, difficulty 60 and level 5 give 2500 / 4225 - 0.05,
        // about 54.2 percent, shown as 54.
        SuccessText.Text = tooLow ? "---" : $"{(int)StudyScene.CalculateSuccess(nowSync / 100f, Param.difficulty, Param.level)}";
    }

    public void OnClick() => slectCallback?.Invoke(Param);
}
