/*
 * Turns the playbacks of all layers into one value per channel. The constructor gives each channel
 * name that the target knows an index, which bindings, tracks, in-betweens and the value arrays
 * share. Write then starts from the rest values, lets Blend gather each layer's states in
 * layerValues, mixes that into values and hands the result to the bindings. The arrays are scratch
 * space reused by every call.
 */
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

    // The in-betweens whose channels the target has, by channel index.
    readonly (int Channel, float Across, (int Channel, float Value)[] Pose)[] inBetweens;
    /// <summary>
    /// Per in-between, where its channel stood before the current state was mixed in; null when it
    /// isn't crossing.
    /// </summary>
    readonly float?[] crossingFrom;

    public AnimatorPose(AnimatorController controller, IAnimationTarget target)
    {
        this.target = target;
        var channels = new Dictionary<string, int>();
        tracks = [.. controller.Layers.Select(layer => layer.States.Select(TracksOf).ToArray())];
        inBetweens =
        [
            .. controller.InBetweens
                .Select(rule => (ChannelOf(rule.Channel), rule.Across, Pose: rule.Pose
                    .Select(term => (Channel: ChannelOf(term.Channel), term.Value))
                    .Where(term => term.Channel >= 0)
                    .ToArray()))
                .Where(rule => rule.Item1 >= 0),
        ];
        crossingFrom = new float?[inBetweens.Length];
        // Sized only after tracks and in-betweens are built, because ChannelOf adds to bindings
        // while they are.
        values = new float[bindings.Count];
        layerValues = new float[bindings.Count];
        stateValues = new float[bindings.Count];

        (int, Curve)[] TracksOf(AnimatorState state) =>
        [
            .. state.Clip.Curves
                .Select(pair => (Channel: ChannelOf(pair.Key), Curve: pair.Value))
                .Where(track => track.Channel >= 0),
        ];

        // A failed bind is remembered as -1 too, so the target is asked once per name, and the
        // callers filter it out.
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
        // Needed because Mix hands over Switch channels whatever the weight, even at 0.
        if (layer.Weight <= 0)
        {
            return;
        }
        foreach (ref readonly var playback in layer.Playbacks)
        {
            // Starting from the layers below lets channels without a curve in this state show
            // through.
            values.CopyTo(stateValues, 0);
            float time = playback.ClipTime;
            foreach (var (channel, curve) in stateTracks[playback.State.Index])
            {
                float value = bindings[channel].Blending == Blending.Flip ? curve.Nearest(time) : curve.Evaluate(time);
                // The layer's weight comes later, in Mix: 10 below, an additive 30 and a weight of
                // 0.5 give 40 here and 25 in the end.
                stateValues[channel] = layer.Blend switch
                {
                    LayerBlend.Additive => values[channel] + value,
                    LayerBlend.Multiply => values[channel] * value,
                    _ => value,
                };
            }
            float weight = playback.Weight;
            // Has to run before Mix, which overwrites the starting values in layerValues.
            FindCrossings(weight);
            // layerValues still holds the previous layer's values at the first playback, so that
            // one must have weight 1 to replace them all.
            Mix(layerValues, stateValues, weight);
            PassThroughInBetweens(weight);
        }
        Mix(values, layerValues, layer.Weight);
    }

    // Which in-betweens the state fading in calls for, from where the states before it have got to.
    void FindCrossings(float weight)
    {
        for (int i = 0; i < inBetweens.Length; i++)
        {
            var (channel, across, _) = inBetweens[i];
            // The product is negative only if the two values lie on opposite sides: with across at
            // 0, going from -20 to 30 crosses, while -20 to -5 doesn't, nor does starting or
            // ending exactly on it.
            bool crosses = weight < 1 && (layerValues[channel] - across) * (stateValues[channel] - across) < 0;
            crossingFrom[i] = crosses ? layerValues[channel] : null;
        }
    }

    // The in-between holds through the middle of the fade and the crossing channel makes its way there, so that
    // the limb is only ever in the in-between pose as it passes the body.
    void PassThroughInBetweens(float weight)
    {
        // Clamping makes a plateau: the in-between pose is held in full from a weight of about
        // 0.21 to 0.79, and is gone at 0 and 1.
        float share = Smooth(1.6f * MathF.Sin(MathF.PI * weight));
        // Moves only between weights of 1/3 and 2/3, well inside that plateau.
        float passing = Smooth((weight - 0.5f) * 3 + 0.5f);
        for (int i = 0; i < inBetweens.Length; i++)
        {
            if (crossingFrom[i] is not { } from)
            {
                continue;
            }
            int crossed = inBetweens[i].Channel;
            // Replaces what Mix wrote, which would have moved the channel from the start of the
            // fade.
            layerValues[crossed] = float.Lerp(from, stateValues[crossed], passing);
            foreach (var (channel, value) in inBetweens[i].Pose)
            {
                layerValues[channel] = bindings[channel].Blending == Blending.Flip
                    ? share >= 0.5f ? value : layerValues[channel]
                    : layerValues[channel] + (value - layerValues[channel]) * share;
            }
        }
    }

    static float Smooth(float share)
    {
        float t = Math.Clamp(share, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// With 10, 20 and a weight of 0.25, a blended channel gives 12.5, Flip keeps 10 and Switch
    /// already takes 20. A weight of exactly 1 copies, whatever was there before.
    /// </summary>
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
