namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>An equip button on what the hero already wears says so, and has nothing left to do.</summary>
public static class WornButton
{
    public static void Show(Button button, Label text, int wearTextId, bool worn)
    {
        text.Text = GameDataModuleUtil.TranslateText(worn ? TextId.WidgetEquipped : wearTextId);
        button.Interactable = !worn;
    }
}
