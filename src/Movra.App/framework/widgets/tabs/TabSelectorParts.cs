namespace Movra.App;

/// <summary>What <see cref="TabLayout.Bar"/> hands to a selector.</summary>
public sealed record TabSelectorParts(ScrollView Scroll, Node LeftArrow, Node RightArrow, float ArrowWidth);

/// <summary>What <see cref="TabLayout.Item"/> hands to a tab.</summary>
public sealed record TabItemParts(Button Button, Label Text, SkinColor TextSkinColor, Node SelectUi);
