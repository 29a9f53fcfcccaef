namespace Movra.App;

/// <summary>The rule for a finger that lands while another is down.</summary>
sealed class InputModule
{
    public bool GuiMultiTouch { get; set; }

    public HashSet<Node> DuplicateObj { get; } = [];

    public bool AdmitsExtraTouch(Node? hit) => GuiMultiTouch || (hit is not null && DuplicateObj.Contains(hit));
}
