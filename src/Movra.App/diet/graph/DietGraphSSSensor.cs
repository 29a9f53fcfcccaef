namespace Movra.App;

/// <summary>
/// Objects elsewhere in the page that are shown exactly while the sensor is: the weight axis's labels, which the
/// shared picture of the graph leaves out by hiding the sensor.
/// </summary>
public sealed class DietGraphSSSensor : Component
{
    readonly List<Node> objects = [];

    public void AddObject(Node node)
    {
        node.Active = Node.ActiveInHierarchy && Enabled;
        objects.Add(node);
    }

    public void RemoveObject(Node node) => objects.Remove(node);

    protected override void OnEnable() => objects.ForEach(node => node.Active = true);

    protected override void OnDisable() => objects.ForEach(node => node.Active = false);
}
