/*
 * Separates PopupMessageSystem's calls from the Android bridge behind them.
 */
namespace Movra.App;

public interface IPopupMessanger
{
    void PopupMessage(string title, string message);
}
