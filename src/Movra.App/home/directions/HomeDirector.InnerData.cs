namespace Movra.App;

public sealed partial class HomeDirector
{
    /// <summary>The pieces of the home scene that presentations work with.</summary>
    public sealed class InnerData
    {
        /// <summary>Filled in by the director that is given this record.</summary>
        public HomeDirector HomeDirector { get; internal set; } = null!;

        public required SoundBgm SoundBgm { get; init; }
    }
}
