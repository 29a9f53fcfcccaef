namespace Movra.Engine;

/// <summary>The channels of a controller, bound to a target, with the values that the layers blend into them.</summary>
sealed class AnimatorPose
{
    readonly IAnimationTarget target;
    readonly List<ChannelBinding> bindings = [];

    // By layer and state: the clip's curves with the index of their channel.
    readonly (int Channel, Curve Curve)[][][] tracks;

    readonly float[] values;
    readonly float[] layerValues;
    readonly float[] stateValues;

    public AnimatorPose(AnimatorController controller, IAnimationTarget target)
    {
        this.target = target;
        var channels = new Dictionary<string, int>();
        tracks = [.. controller.Layers.Select(layer => layer.States.Select(TracksOf).ToArray())];
        values = new float[bindings.Count];
        layerValues = new float[bindings.Count];
        stateValues = new float[bindings.Count];

        (int, Curve)[] TracksOf(AnimatorState state) =>
        [
            .. state.Clip.Curves
                .Select(pair => (Channel: ChannelOf(pair.Key), Curve: pair.Value))
                .Where(track => track.Channel >= 0),
        ];

        int ChannelOf(string name) => channels.TryGetValue(name, out int index) ? index : channels[name] = Bind(name);
    }

    /// <summary>Blends the layers, bottom first, over the channels' rest values and writes the result.</summary>
    public void Write(ReadOnlySpan<LayerPlayer> layers)
    {
        for (int channel = 0; channel < values.Length; channel++)
        {
            values[channel] = bindings[channel].Rest;
        }
        for (int layer = 0; layer < layers.Length; layer++)
        {
            Blend(layers[layer], tracks[layer]);
        }

        target.BeginPose();
        for (int channel = 0; channel < values.Length; channel++)
        {
            bindings[channel].Write(values[channel]);
        }
    }

    int Bind(string name)
    {
        if (target.Bind(name) is not { } binding)
        {
            return -1;
        }
        bindings.Add(binding);
        return bindings.Count - 1;
    }

    void Blend(LayerPlayer layer, (int Channel, Curve Curve)[][] stateTracks)
    {
        if (layer.Weight <= 0)
        {
            return;
        }
        foreach (ref readonly var playback in layer.Playbacks)
        {
            values.CopyTo(stateValues, 0);
            float time = playback.ClipTime;
            foreach (var (channel, curve) in stateTracks[playback.State.Index])
            {
                float value = bindings[channel].Blending == Blending.Flip ? curve.Nearest(time) : curve.Evaluate(time);
                stateValues[channel] = layer.Blend switch
                {
                    LayerBlend.Additive => values[channel] + value,
                    LayerBlend.Multiply => values[channel] * value,
                    _ => value,
                };
            }
            Mix(layerValues, stateValues, playback.Weight);
        }
        Mix(values, layerValues, layer.Weight);
    }

    void Mix(float[] into, float[] from, float weight)
    {
        for (int channel = 0; channel < into.Length; channel++)
        {
            into[channel] = bindings[channel].Blending switch
            {
                _ when weight == 1 => from[channel],
                Blending.Switch => from[channel],
                Blending.Flip => weight >= 0.5f ? from[channel] : into[channel],
                _ => into[channel] + (from[channel] - into[channel]) * weight,
            };
        }
    }
}
