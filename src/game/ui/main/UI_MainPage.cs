namespace Tidemarch.Game;

// PENDING: the home screen.
public abstract class UI_MainPage : UIPageBase
{
    public abstract void SetBarUI(bool show);
}
