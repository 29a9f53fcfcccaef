namespace Movra.Engine;

/// <summary>Steps the tweens oldest first, so that of several on one property the newest writes last.</summary>
sealed class TweenRunner : IFrameService
{
    readonly List<Tween> tweens = [];

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Step()
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            try
            {
                tweens[i].Step();
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
