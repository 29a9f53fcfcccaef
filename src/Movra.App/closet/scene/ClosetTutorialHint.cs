using System.Numerics;
using Type = Movra.App.ClothesInfo.Types.Type;

namespace Movra.App;

/// <summary>
/// On the first run's visit, points the way to the hair Zoh was given, one tap at a time: the hair tab, the hair, the
/// decide button, and home. Nothing else in the closet would say which of its tabs and items he meant.
/// </summary>
public sealed class ClosetTutorialHint : Component
{
    public required ClosetSelector Selector { get; init; }
    public required ClosetSubSelector SubSelector { get; init; }
    public required ClosetCharacter Character { get; init; }
    public required Node Decide { get; init; }
    public required Node Back { get; init; }
    /// <summary>Points down from above its target.</summary>
    public required Node Pointer { get; init; }
    /// <summary>Points left from beside its target, where one from above would cover the row over it.</summary>
    public required Node PointerBeside { get; init; }

    /// <summary>Set once the scene is made.</summary>
    public ClosetScene Scene { get; set; } = null!;

    static SaveData Save => SaveSystem.Instance.SaveData;

    /// <summary>Where the pointer is now, or null while it is out of sight.</summary>
    public Node? Target { get; private set; }

    protected override void OnLateUpdate()
    {
        Target = Busy() ? null : FindTarget();
        // The tabs have the room above them; an item has the tabs' labels right over it, and the way home the
        // closet level under it.
        bool beside = Target is { } aimed && (aimed == Back || aimed.IsWithin(SubSelector.Node));
        Pointer.Active = Target is not null && !beside;
        PointerBeside.Active = Target is not null && beside;
        if (Target is { } target)
        {
            var rect = target.Rect;
            var at = beside ? new Vector2(rect.Max.X, rect.Center.Y) : new Vector2(rect.Center.X, rect.Max.Y);
            var pointer = beside ? PointerBeside : Pointer;
            pointer.Position = Vector2.Transform(at, target.LocalToWorld);
            // Kept whole on the screen, at the cost of covering a little of what it points at.
            var screen = pointer.ScreenRect;
            float margin = Space.S * Screen.CanvasScale;
            float shift = Math.Max(0, margin - screen.X) - Math.Max(0, screen.Max.X - (Screen.Width - margin));
            pointer.Position += new Vector2(shift, 0);
        }
    }

    bool Busy() =>
        Save.TutorialState != (int)TutorialSystem.TutoState.Closet || Character.IsLoading
        || DialogSystem.Instance.IsShowing || TutorialSystem.Instance.TutorialDialog.IsPlay
        || LoadSystem.Instance.IsLoadingUI || Selector.Items.Count == 0;

    Node? FindTarget()
    {
        int hair = Save.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Clothes, TutorialTalk.HairBlack)
            ? TutorialTalk.HairBlack
            : TutorialTalk.HairWhite;
        if (Save.CharacterData.ClothesIds.Contains(hair))
        {
            return Back;
        }
        if (Character.CheckCloth(hair))
        {
            return Decide;
        }
        if (Selector.NowType != (int)Type.HairStyle)
        {
            return Selector.Items.ElementAtOrDefault((int)Type.HairStyle)?.Node;
        }
        var hairs = Scene.Parser.GetCanClothesByType(Type.HairStyle) ?? [];
        int index = hairs.Index().FirstOrDefault(row => row.Item.id == hair, (-1, null!)).Index;
        return index >= 0 ? SubSelector.Items.ElementAtOrDefault(index)?.Node : null;
    }
}
