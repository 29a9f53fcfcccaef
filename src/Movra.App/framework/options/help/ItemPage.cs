namespace Movra.App;

/// <summary>The page of long texts, which slides over the help or about page.</summary>
public sealed class ItemPage : OptionPage
{
    public required OptionTabController TabController { get; init; }
    public required Label Title { get; init; }
    public required ScrollView Scroll { get; init; }
    public required DisplayText Texts { get; init; }

    public void OnClick() => Enable(FadeType.SlideLeft);

    public void OnBack()
    {
        Disable(FadeType.SlideRight);
        TabController.GetCurrentOptionPage()?.OnBackButton();
    }
}
