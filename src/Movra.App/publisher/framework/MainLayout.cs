namespace Movra.App;

/// <summary>The first scene: the node "GameManager" that the publisher layer's managers live on.</summary>
static class MainLayout
{
    public static Node Build() => new Node(SceneName.Main).With(new Node(AppFacade.HostName)).Having(new Main());
}
