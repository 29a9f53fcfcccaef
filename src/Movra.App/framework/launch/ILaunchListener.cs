namespace Movra.App;

/// <summary>For a service of the system object that has a part in the launch.</summary>
public interface ILaunchListener
{
    /// <summary>The services have just been created behind the logo, even if the save data could not be read.</summary>
    void OnSystemCreated() { }

    /// <summary>The save data is there and the logo shows.</summary>
    void OnSystemReady() { }

    /// <summary>The launch is about to end for the first time with this save data.</summary>
    void OnFirstLaunch() { }

    /// <summary>The launch scene has made way for the next.</summary>
    void OnLaunchEnd() { }
}
