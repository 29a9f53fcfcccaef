using System.Diagnostics;
using SkiaSharp;

namespace Movra.Drive;

/// <summary>
/// The reference that the budgets scale by: the same window drawing nothing but 60 textured meshes, with none of the
/// application. What it costs on a computer is what the window, the driver and the runtime cost there.
/// </summary>
/// <remarks>
/// The meshes stand in a grid of 6 by 10, each as large as its cell, so that together they cover the window about
/// once. Each is a grid of 8 by 8 quads of one picture with soft edges on the graphics card, tinted and blended as the
/// puppet's are, and sways a little in every frame so that nothing can be kept from the last.
/// </remarks>
static class BareWindow
{
    const int Columns = 6;
    const int Rows = 10;
    const int Quads = 8;
    const float Oversize = 1;
    const int PictureSide = 256;
    const int FrameRate = 60;

    public static void Bench(double seconds)
    {
        using var window = new AppWindow(Folders.FindContent(), waitsForMonitor: false);
        var pacer = new FramePacer();
        var canvas = window.BeginFrame(out var pixels);
        using var picture = Picture(canvas.Context as GRContext);
        using var shader = picture.ToShader();
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        var meshes = Meshes(pixels);

        var frames = new double[Math.Max(1, (int)(seconds * FrameRate))];
        double firstFrameMs = 0;
        var (processor, wall) = (TimeSpan.Zero, new Stopwatch());
        for (int frame = -1; frame < frames.Length; frame++)
        {
            Wait(pacer);
            long begun = Stopwatch.GetTimestamp();
            canvas = window.BeginFrame(out pixels);
            Draw(canvas, meshes, paint, frame);
            window.EndFrame();
            if (frame < 0)
            {
                firstFrameMs = Readings.SinceProcessStartMs;
                (processor, wall) = (Readings.ProcessorTime, Stopwatch.StartNew());
                continue;
            }

            frames[frame] = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        }

        ReportCommands.Print(new
        {
            firstFrameMs,
            frameMs = Readings.Percentile(frames, 50),
            frameP99Ms = Readings.Percentile(frames, 99),
            rssMb = Readings.ResidentMb,
            corePercent = Readings.CorePercent(processor, wall),
        });
        foreach (var mesh in meshes)
        {
            mesh.Vertices.Dispose();
        }
    }

    static void Wait(FramePacer pacer)
    {
        var remaining = pacer.Remaining(FrameRate);
        if (remaining > TimeSpan.Zero)
        {
            Thread.Sleep(remaining);
        }

        pacer.Begin(FrameRate);
    }

    static void Draw(SKCanvas canvas, Mesh[] meshes, SKPaint paint, int frame)
    {
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < meshes.Length; i++)
        {
            var mesh = meshes[i];
            float sway = MathF.Sin(frame * 0.05f + i);
            canvas.Save();
            canvas.Translate(mesh.Centre.X + 4 * sway, mesh.Centre.Y);
            canvas.RotateDegrees(3 * sway);
            canvas.DrawVertices(mesh.Vertices, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
    }

    static Mesh[] Meshes(SKSizeI pixels)
    {
        var cell = new SKSize((float)pixels.Width / Columns, (float)pixels.Height / Rows);
        var size = new SKSize(cell.Width * Oversize, cell.Height * Oversize);
        return
        [
            .. from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            let centre = new SKPoint((column + 0.5f) * cell.Width, (row + 0.5f) * cell.Height)
            select new Mesh(centre, Grid(size, Color(row * Columns + column))),
        ];
    }

    static SKVertices Grid(SKSize size, SKColor tint)
    {
        var positions = new List<SKPoint>();
        var texels = new List<SKPoint>();
        for (int y = 0; y <= Quads; y++)
        {
            for (int x = 0; x <= Quads; x++)
            {
                var share = new SKPoint((float)x / Quads, (float)y / Quads);
                positions.Add(new SKPoint((share.X - 0.5f) * size.Width, (share.Y - 0.5f) * size.Height));
                texels.Add(new SKPoint(share.X * PictureSide, share.Y * PictureSide));
            }
        }

        var indices = new List<ushort>();
        for (int y = 0; y < Quads; y++)
        {
            for (int x = 0; x < Quads; x++)
            {
                ushort corner = (ushort)(y * (Quads + 1) + x);
                ushort below = (ushort)(corner + Quads + 1);
                indices.AddRange([corner, (ushort)(corner + 1), below, (ushort)(corner + 1), (ushort)(below + 1), below]);
            }
        }

        var colors = Enumerable.Repeat(tint, positions.Count).ToArray();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], [.. texels], colors, [.. indices]);
    }

    static SKColor Color(int index) => SKColor.FromHsv(index * 37 % 360, 35, 100);

    /// <summary>A soft disc, on the graphics card as the puppet's atlases are.</summary>
    static SKImage Picture(GRContext? gpu)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureSide, PictureSide));
        using var paint = new SKPaint { IsAntialias = true };
        float middle = PictureSide / 2f;
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(middle, middle), middle, [SKColors.White, SKColors.White, SKColors.Transparent], [0, 0.7f, 1],
            SKShaderTileMode.Clamp);
        surface.Canvas.DrawCircle(middle, middle, middle, paint);
        paint.Shader.Dispose();
        using var raster = surface.Snapshot();
        return gpu is null ? raster.ToRasterImage() : raster.ToTextureImage(gpu);
    }

    readonly record struct Mesh(SKPoint Centre, SKVertices Vertices);
}
