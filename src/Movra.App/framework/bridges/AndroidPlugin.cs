namespace Movra.App;

/// <summary>A bridge to one of our own plug-ins, which all want the current activity before anything else.</summary>
public abstract class AndroidPlugin : AndroidAdapter
{
    const string Package = "jp.ostrawave.movrazoh.";

    /// <param name="className">The class inside the plug-in package, such as "battery.Battery".</param>
    protected AndroidPlugin(string className)
    {
        Initialize(Package + className);
        CallMethod("Initialize", AndroidSystem.Instance.Activity);
    }
}
