namespace Movra.Engine;

/// <summary>
/// The target of a UI animation. A channel is a property of the animator's node, or <c>Child/Path:property</c> for a
/// node under it. It rests at the value that the layout gave it.
/// </summary>
/// <remarks>
/// The properties: <c>x</c> and <c>y</c> (<see cref="Node.Shift"/>); <c>slide-x</c> and <c>slide-y</c> (the same, in
/// widths and heights of the node); <c>scale</c>, <c>scale-x</c>, <c>scale-y</c>; <c>rotation</c>; <c>alpha</c>; and
/// the switches <c>active</c> and <c>interactive</c>, which are 0 or 1.
/// </remarks>
public sealed class NodeChannels(Node root) : IAnimationTarget
{
    // Remembered, so that a later controller does not take a pose in mid-flight for the rest pose.
    readonly Dictionary<string, ChannelBinding> bound = [];

    /// <summary>The channel of a property of the node at a path; the empty path is the node itself.</summary>
    public static string Channel(string path, string property) => path.Length == 0 ? property : $"{path}:{property}";

    public ChannelBinding? Bind(string channel)
    {
        if (!bound.TryGetValue(channel, out var binding))
        {
            int colon = channel.LastIndexOf(':');
            var node = root.Find(channel[..Math.Max(colon, 0)])
                ?? throw new ArgumentException($"{root} has no node for the channel \"{channel}\".");
            bound[channel] = binding = Bind(node, channel[(colon + 1)..]);
        }
        return binding;
    }

    static ChannelBinding Bind(Node node, string property) => property switch
    {
        "x" => new(node.Shift.X, x => node.Shift = node.Shift with { X = x }),
        "y" => new(node.Shift.Y, y => node.Shift = node.Shift with { Y = y }),
        "slide-x" => new(0, widths => node.Shift = node.Shift with { X = widths * SizeOf(node).X }),
        "slide-y" => new(0, heights => node.Shift = node.Shift with { Y = heights * SizeOf(node).Y }),
        "scale" => new(node.Scale.X, scale => node.Scale = new(scale)),
        "scale-x" => new(node.Scale.X, x => node.Scale = node.Scale with { X = x }),
        "scale-y" => new(node.Scale.Y, y => node.Scale = node.Scale with { Y = y }),
        "rotation" => new(node.Rotation, degrees => node.Rotation = degrees),
        "alpha" => new(node.Alpha, alpha => node.Alpha = Math.Clamp(alpha, 0, 1)),
        "active" => Switch(node.Active, isOn => node.Active = isOn),
        "interactive" => Switch(node.Interactive, isOn => node.Interactive = isOn),
        _ => throw new ArgumentException($"A node has no animated property \"{property}\"."),
    };

    static ChannelBinding Switch(bool rest, Action<bool> write) =>
        new(rest ? 1 : 0, value => write(value >= 0.5f), Blending.Switch);

    // A panel that has only just been activated has no size yet, and would show for a frame where it will end up.
    static Vector2 SizeOf(Node node)
    {
        if (node.Width == 0 || node.Height == 0)
        {
            World.Current.Root.RebuildLayout();
        }
        return node.Size;
    }
}
