namespace Movra.App;

/// <summary>Stands in for a dialog during the final presentation, so that the back key does not ask to quit.</summary>
public sealed class LastDialog : DialogBase
{
    public override bool IsShowing => true;

    public override bool IsBack => true;
}
