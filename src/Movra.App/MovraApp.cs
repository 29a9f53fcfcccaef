namespace Movra.App;

/// <summary>The way into the application. A host makes a <see cref="World"/>, calls this, and steps frames.</summary>
public static class MovraApp
{
    /// <summary>
    /// Work that a host can start on workers before <see cref="Start"/>, so that the first scenes do not wait for it:
    /// Zoh's model, and the SVG reader's text. Tests leave it out, for they would pile it up on the thread pool.
    /// </summary>
    public static void ReadAhead()
    {
        VectorSprite.WarmUp();
        CharacterLoader.ReadAhead();
    }

    /// <summary>Where a normal start begins.</summary>
    public const string FirstScene = SceneName.Main;

    /// <param name="startScene">Any scene; one that expects the services to be running finds them started.</param>
    /// <param name="debug">Whether the debug tools are there.</param>
    /// <exception cref="ArgumentException">There is no such scene.</exception>
    public static void Start(string? startScene = null, bool debug = false)
    {
        startScene ??= FirstScene;
        SceneList.Register();
        if (!Scenes.IsRegistered(startScene))
        {
            throw new ArgumentException($"There is no scene \"{startScene}\".");
        }
        Template.Register(AppSystem.TemplatePath, () => SystemLayout.Build(debug));

        // Before anything writes: a save or a backup must never meet what a killed run was writing.
        SafeFile.RemoveLeftovers(Application.DataPath);

        if (AppSystem.PreInitialize(startScene))
        {
            SceneSystem.Instance.Load(startScene);
        }
        else
        {
            Scenes.LoadNow(startScene);
        }
    }
}
