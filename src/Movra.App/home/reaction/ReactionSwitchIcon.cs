/*
 * Shows its node in one gauge mode, hides it otherwise.
 */
namespace Movra.App;

public sealed class ReactionSwitchIcon : ReactionSwitchUI
{
    public override void OnSwtich(bool enable) => Node.Active = enable;
}
