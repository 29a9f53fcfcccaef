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
    /// <summary>Points up from below its target.</summary>
    public required Node PointerUp { get; init; }

    /// <summary>Set once the scene is made.</summary>
    public ClosetScene Scene { get; set; } = null!;

    static SaveData Save => SaveSystem.Instance.SaveData;

    /// <summary>Where the pointer is now, or null while it is out of sight.</summary>
    public Node? Target { get; private set; }

    protected override void OnLateUpdate()
    {
        Target = Busy() ? null : FindTarget();
        // The way home is at the top, where there is no room above it.
        bool up = Target == Back;
        Pointer.Active = Target is not null && !up;
        PointerUp.Active = Target is not null && up;
        if (Target is { } target)
        {
            var rect = target.Rect;
            var at = new Vector2(rect.Center.X, up ? rect.Y : rect.Max.Y);
            var pointer = up ? PointerUp : Pointer;
            pointer.Position = Vector2.Transform(at, target.LocalToWorld);
            // Kept whole on the screen: the back button lies closer to the edge than half its width.
            float overhang = pointer.ScreenRect.X - Space.S * Screen.CanvasScale;
            if (overhang < 0)
            {
                pointer.Position -= new Vector2(overhang, 0);
            }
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
