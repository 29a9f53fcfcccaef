using SkiaSharp;

namespace Movra.App;

/// <summary>
/// Shows the camera's picture through the beauty filter, a shader that smooths skin where neighbouring pixels are alike
/// and lifts the shadows as "_Gamma" falls below 1. The colour is added to the picture, never multiplied, so the
/// captured image, shown with black, keeps exactly the colours it was taken with.
/// </summary>
public sealed class BeautyFilter : Graphic
{
    // Thirteen taps in two rings; each counts as much as it resembles the middle, so edges stay sharp.
    const string Source = """
        uniform shader image;
        uniform float _OneWidth;
        uniform float _OneHeight;
        uniform float _Gamma;
        uniform float _Disable;
        uniform float2 size;
        uniform half4 addColor;

        half4 main(float2 at) {
            half4 middle = image.eval(at);
            if (_Disable > 0.5) {
                return half4(clamp(middle.rgb + addColor.rgb, 0, 1), 1);
            }
            float strength = clamp((1 - _Gamma) / 0.55, 0, 1);
            float2 step = float2(_OneWidth, _OneHeight) * size.y * 2.5;
            half3 sum = middle.rgb;
            half total = 1;
            for (int ring = 1; ring <= 2; ring++) {
                for (int i = 0; i < 6; i++) {
                    float angle = float(i) * 1.0472 + float(ring) * 0.5236;
                    float2 offset = float2(cos(angle), sin(angle)) * step * float(ring);
                    half3 near = image.eval(at + offset).rgb;
                    half likeness = exp(-dot(near - middle.rgb, near - middle.rgb) * 60);
                    sum += near * likeness;
                    total += likeness;
                }
            }
            half3 smooth = mix(middle.rgb, sum / total, strength * 0.85);
            half3 lifted = pow(max(smooth, half3(0.0001)), half3(_Gamma));
            return half4(clamp(lifted + addColor.rgb, 0, 1), 1);
        }
        """;

    static readonly Lazy<SKRuntimeEffect> Effect = new(() =>
        SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors));

    public Sprite? Sprite { get; set; }

    /// <summary>The part of the picture shown, in fractions of its width and height.</summary>
    public SKRect Part { get; set; } = new(0, 0, 1, 1);

    /// <summary>Shows the picture mirrored left to right, as a front camera should be.</summary>
    public bool IsMirrored { get; set; }

    public float OneWidth { get; set; } = 1f / Screen.Height;

    public float OneHeight { get; set; } = 1f / Screen.Height;

    public float Gamma { get; set; } = 1;

    public bool IsDisabled { get; set; }

    // The filtered picture, made again only when the camera delivers a new one or a value changes.
    SKImage? filtered;
    // A picture made on the graphics card cannot be drawn on the processor's canvas of a capture, nor the reverse.
    (SKImage Source, object? Context, SKRect Part, bool Mirrored, float Gamma, bool Disabled, Color Add) made;

    protected override void OnDraw(Painter painter)
    {
        if (Sprite is not { } sprite || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
        {
            return;
        }
        var image = sprite.ImageAt(1);
        var key = (image, (object?)painter.Canvas.Context, Part, IsMirrored, Gamma, IsDisabled, Color);
        if (filtered is null || made != key)
        {
            filtered?.Dispose();
            filtered = Filter(painter.Canvas, image);
            made = key;
        }
        painter.Canvas.DrawImage(
            filtered, painter.Bounds, new SKSamplingOptions(SKFilterMode.Linear), painter.Fill(Color.White));
    }

    protected override void OnDestroy() => filtered?.Dispose();

    // Filters at the picture's own resolution, on the graphics card when the screen is drawn on one.
    SKImage Filter(SKCanvas screen, SKImage image)
    {
        var pixels = new SKRect(
            Part.Left * image.Width, Part.Top * image.Height, Part.Right * image.Width, Part.Bottom * image.Height);
        var size = new SKSizeI(Math.Max(1, (int)pixels.Width), Math.Max(1, (int)pixels.Height));
        var bounds = SKRect.Create(size.Width, size.Height);
        var fit = SKMatrix.CreateTranslation(pixels.Left, pixels.Top);
        if (IsMirrored)
        {
            fit = SKMatrix.Concat(fit, new SKMatrix(-1, 0, bounds.Width, 0, 1, 0, 0, 0, 1));
        }
        fit.TryInvert(out var toBounds);
        using var picture = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toBounds);
        var add = Color;
        using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["_OneWidth"] = OneWidth,
            ["_OneHeight"] = OneHeight,
            ["_Gamma"] = Gamma,
            ["_Disable"] = IsDisabled ? 1f : 0f,
            ["size"] = new[] { bounds.Width, bounds.Height },
            ["addColor"] = new[] { add.R, add.G, add.B, 1f },
        };
        using var children = new SKRuntimeEffectChildren(Effect.Value) { ["image"] = picture };
        using var shader = Effect.Value.ToShader(uniforms, children);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (screen.Context is GRContext gpu ? SKSurface.Create(gpu, false, info) : null)
            ?? SKSurface.Create(info);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(bounds, paint);
        return surface.Snapshot();
    }
}
