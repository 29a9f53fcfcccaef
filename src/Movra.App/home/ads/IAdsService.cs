namespace Movra.App;

/// <param name="isDone">The video was watched to its end.</param>
public delegate void AdsShowEndCallback(bool isDone);

/// <summary>A source of videos inside the application, beside those that the device plays.</summary>
public interface IAdsService
{
    void Initialize();

    /// <summary>True when it has started a video, whose end it will report.</summary>
    bool Show(AdsShowEndCallback endCallback);
}
