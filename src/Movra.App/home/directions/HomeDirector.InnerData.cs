/*
 * Hands presentations the scene objects they act on, through HomeDirectionBase.Data. The creator
 * of the scene sets the required properties once; the director writes itself into HomeDirector in
 * OnCreate, so that reference is null before then. NextDirection passes this same record to Init,
 * just before Begin.
 */
namespace Movra.App;

public sealed partial class HomeDirector
{
    /// <summary>The pieces of the home scene that presentations work with.</summary>
    public sealed class InnerData
    {
        /// <summary>Filled in by the director that is given this record.</summary>
        public HomeDirector HomeDirector { get; internal set; } = null!;

        public required GetItemEffectManager EffectManager { get; init; }
        public required ReactionManager Reaction { get; init; }
        public required ReactionBarManager ReactionBar { get; init; }
        public required ReactionExpBar ReactionExpBar { get; init; }
        public required RelationManager RelationManager { get; init; }
        public required ExpEffectManager ExpManager { get; init; }
        public required HomeSync HomeSync { get; init; }
        public required SoundSe ExpMaxSe { get; init; }
        public required ParticleSystem ExpMaxEffect { get; init; }
        public required Node LastDirectionParent { get; init; }
        /// <summary>
        /// A factory, since LastDirection adds a new instance at Begin and destroys it at End.
        /// </summary>
        public required Func<Node> LastDirectionTemplate { get; init; }
        public required SoundBgm SoundBgm { get; init; }
    }
}
