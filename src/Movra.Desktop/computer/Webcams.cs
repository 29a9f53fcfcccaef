/*
 * Lists the computer's cameras and opens one by the name it was listed under. Both calls search
 * afresh through Find, which starts SDL's camera subsystem if it is not yet running and finds
 * nothing if that fails. Open then asks for the supported size nearest to the wanted one.
 */
using SDL;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>The computer's cameras. SDL looks for them only once they are asked for.</summary>
sealed unsafe class Webcams : ICameras
{
    public IReadOnlyList<CameraInfo> List() => [.. Find().Select(camera => camera.Info)];

    public ICameraStream? Open(string name, int width, int height, int framesPerSecond)
    {
        foreach (var (id, info) in Find())
        {
            if (info.Name == name)
            {
                var format = NearestFormat(id, width * height, framesPerSecond);
                // A width of 0 means that the camera listed no formats; null then lets SDL choose.
                var camera = SDL_OpenCamera(id, format.width > 0 ? &format : null);
                return camera is null ? null : new WebcamStream(camera);
            }
        }
        return null;
    }

    static List<(SDL_CameraID Id, CameraInfo Info)> Find()
    {
        List<(SDL_CameraID, CameraInfo)> found = [];
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
        {
            return found;
        }

        using var ids = SDL_GetCameras();
        for (int i = 0; i < ids?.Count; i++)
        {
            // A webcam that does not say where it looks, looks at the user.
            bool facesUser = SDL_GetCameraPosition(ids[i]) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING;
            // The position tells two equal models apart, as "1 Webcam" and "2 Webcam". A camera
            // whose position has changed since it was listed no longer matches its old name.
            found.Add((ids[i], new CameraInfo($"{i + 1} {SDL_GetCameraName(ids[i])}", facesUser)));
        }
        return found;
    }

    // Asked for a size that the camera does not have, SDL would stretch the picture.
    static SDL_CameraSpec NearestFormat(SDL_CameraID id, int pixels, int framesPerSecond)
    {
        var nearest = default(SDL_CameraSpec);
        using var formats = SDL_GetCameraSupportedFormats(id);
        for (int i = 0; i < formats?.Count; i++)
        {
            // The first format is taken unseen. Otherwise, with 307,200 pixels wanted and only
            // 1920x1080 offered, the empty default would be nearer (307,200 away against
            // 1,766,400) and win.
            if (i == 0 || Distance(formats[i]) < Distance(nearest))
            {
                nearest = formats[i];
            }
        }
        return nearest with
        {
            format = WebcamStream.Format,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            framerate_numerator = framesPerSecond,
            framerate_denominator = 1,
        };

        int Distance(SDL_CameraSpec format) => Math.Abs(format.width * format.height - pixels);
    }
}
