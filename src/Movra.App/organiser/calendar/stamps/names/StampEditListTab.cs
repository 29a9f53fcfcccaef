/*
 * Shows whether a tab is chosen by its underbar and its colour, as the page's SelectTab tells it.
 */
namespace Movra.App;

public sealed class StampEditListTab : Component
{
    public required Node Underbar { get; init; }

    public required SkinColor TabColor { get; init; }

    public void SetIsActiveTab(bool isActive)
    {
        Underbar.Active = isActive;
        TabColor.Change(isActive ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.No_main);
    }
}
