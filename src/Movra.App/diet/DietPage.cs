namespace Movra.App;

/// <summary>A diet page with nothing to save, which may always be left. The diet's own pages each keep more.</summary>
public class DietPage : Page
{
    public virtual void OnBack() { }
}
