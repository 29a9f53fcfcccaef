namespace Movra.App;

/// <summary>Lets the back key click the button on its node, as long as nothing covers the button.</summary>
public sealed class BackButton : Component
{
    protected override void OnUpdate()
    {
        if (InputSystem.GetEscapeDown() && InputSystem.RaycastTarget(Node) && Input.TakeBack())
        {
            Node.Require<Button>().Click();
        }
    }
}
