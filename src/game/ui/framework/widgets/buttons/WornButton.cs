namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

using Tidemarch.Engine.UI.Controls;
using Tidemarch.Engine.UI.Text;
using Tidemarch.Game.Framework.Texts;
using Tidemarch.Game.Framework.Utilities;

/// <summary>An equip button on what the hero already wears says so, and has nothing left to do.</summary>
public static class WornButton
{
    public static void Show(Button button, Label text, int wearTextId, bool worn)
    {
        text.Text = GameDataModuleUtil.TranslateText(worn ? TextId.WidgetEquipped : wearTextId);
        button.Interactable = !worn;
    }
}
