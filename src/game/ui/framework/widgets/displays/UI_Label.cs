namespace Tidemarch.Game.UI.Framework.Widgets.Displays;

/// <summary>Fills the label on its object from the language table when it starts.</summary>
public sealed class UI_Label : Component
{
    private const int NoKey = -1;

    public int key = NoKey;

    /// <summary>Whether <see cref="Args1"/> takes the place of "{0}" in the text.</summary>
    public bool UseStringFormat;

    public string Args1 = "";

    protected override void OnStart()
    {
        if (key == NoKey || Object.Get<Label>() is not { } label)
            return;
        string text = GameDataModuleUtil.TranslateText(key);
        label.Text = UseStringFormat ? string.Format(text, Args1) : text;
    }
}
