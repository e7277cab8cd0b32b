namespace Tidemarch.Game.UI.Framework.Screen;

using Tidemarch.Engine.Core;

/// <summary>Keeps the top of its rectangle below a notch or status bar.</summary>
public sealed class SafeArea : Component
{
    public static void SafeAreaOffect(UiRect rectTrans, float proportion)
    {
        rectTrans.AnchorMax = rectTrans.AnchorMax with { Y = proportion };
        rectTrans.OffsetMax = Vector2.Zero;
    }

    public void FitSafeArea() => SafeAreaOffect(this.Rect, Screen.SafeArea.Height / Screen.Height);

    protected override void OnEnable() => FitSafeArea();
}
