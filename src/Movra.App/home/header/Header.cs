namespace Movra.App;

/// <summary>The button with which the user hides the home controls to look at Zoh alone.</summary>
public sealed class Header : Component
{
    bool enable = true;

    public required HomeUI HomeUI { get; init; }
    public required Image ShowImage { get; init; }

    /// <summary>Offered while the controls are hidden.</summary>
    public required Sprite? ShowOnSprite { get; init; }
    public required Sprite? ShowOffSprite { get; init; }

    public void OnChangeUIEnable()
    {
        Remember(!enable);
        HomeUI.ChangeSwitch(enable);
    }

    // Every change of state brings the controls back.
    public void OnChangeState(GameScene.State state) => Remember(true);

    void Remember(bool shown)
    {
        enable = shown;
        ShowImage.Sprite = shown ? ShowOffSprite : ShowOnSprite;
    }
}
