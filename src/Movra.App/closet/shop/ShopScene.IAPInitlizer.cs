namespace Movra.App;

public sealed partial class ShopScene
{
    /// <summary>
    /// Gives the purchase service a few seconds to come up before the shop shows its prices. The service here never
    /// starts initialising, so the wait ends at its first poll.
    /// </summary>
    public sealed class IAPInitlizer : ILoadData
    {
        public const float WaitSec = 3.0f;

        float budget;

        public Action? LoadStart => () =>
        {
            budget = WaitSec;
            IAPSystem.Instance.Initialize(null);
        };

        public LoadSystem.LoadJob? Load => () =>
        {
            if (!IAPSystem.Instance.IsInitializing)
            {
                return true;
            }
            budget -= Time.Delta;
            return budget < 0;
        };
    }
}
