/*
 * Slides a letter in from the right and out again. Open and Close also switch the album's IsOpen,
 * so that the back key goes to the letter while it covers the grid.
 */
namespace Movra.App;

/// <summary>A letter, over the album: its title and its text from the top.</summary>
public sealed class LetterPage : Component
{
    public required Label Title { get; init; }

    public required Label Body { get; init; }

    public required ScrollView Scroll { get; init; }

    public AlbumScene Scene { get; set; } = null!;

    public bool IsOpen { get; private set; }

    public void Open(int index)
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        Letters.MarkOpened(index);
        Title.Text = Letters.Title(index);
        Body.Text = Letters.Body(index);
        Node.Active = true;
        Scroll.ScrollToStart();
        Node.Shift = new Vector2(Screen.CanvasWidth, 0);
        Node.Tween(Screen.CanvasWidth, 0, 0.25f, x => Node.Shift = new Vector2(x, 0));
        IsOpen = true;
        Scene.IsOpen = false;
    }

    public void Close()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        // Open has already marked the letter as read, so this check clears its mark in the album.
        Scene.CheckHasNew();
        Node.Tween(0, Screen.CanvasWidth, 0.25f, x => Node.Shift = new Vector2(x, 0))
            .OnComplete(() => Node.Active = false);
        // Falls at once, though the node stays active until the slide ends, so a further back key
        // cannot close the letter twice.
        IsOpen = false;
        Scene.IsOpen = true;
    }

    protected override void OnUpdate()
    {
        if (IsOpen && InputSystem.GetEscapeDown() && Input.TakeBack())
        {
            Close();
        }
    }
}
