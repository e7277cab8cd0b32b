/*
 * Builds an item's text in one reused StringBuilder, then picks the engine's log method by level.
 * The shared builder allows one call at a time, which the single logging worker ensures.
 */
namespace KestroCommon;

using System.Globalization;
using System.Text;

/// <summary>Renders an item as tag, colour mark-up, message and stack trace, and writes it to the engine's log.</summary>
public sealed class KestroLoggerDefault : IKestroLogger
{
    private readonly StringBuilder theBuilder = new();

    public void Initialize() { }

    public void Update() { }

    public void SetLoggerEnabled(bool enabled) { }

    public void ProcessLogItem(KestroLogItem item)
    {
        try
        {
            Render(item);
        }
        catch (Exception exception)
        {
            // The builder still holds what was rendered before the failure, so the report shows
            // how far it got. Rethrowing ends the worker's current pass; its loop catches the
            // exception and goes on.
            Log.Error(theBuilder.Append("[KestroLogger]输出时StringFromat异常: ").Append(exception).ToString());
            throw;
        }
        Action<string>? write = item.LogLevel switch
        {
            KestroLogLevel.Info => Log.Info,
            KestroLogLevel.Error => Log.Error,
            KestroLogLevel.Warning => Log.Warning,
            _ => null,
        };
        write?.Invoke(theBuilder.ToString());
    }

    private void Render(KestroLogItem item)
    {
        theBuilder.Clear();
        if (!string.IsNullOrEmpty(item.LogTag))
            theBuilder.Append('[').Append(item.LogTag).Append(']');
        bool coloured = item.colorInfo.A != KestroLogItemPool.DefaultColor.A;
        // The mask drops the top byte, so 0xFF00FF80 gives 00FF80.
        if (coloured)
            theBuilder.Append($"<color=#{(uint)item.colorInfo.ToSkia() & 0xFFFFFF:X6}>");
        // Without arguments the text is appended as it stands, so braces in it need no escaping.
        if (item.argsArray is null)
            theBuilder.Append(item.formatStr);
        else
            theBuilder.AppendFormat(CultureInfo.InvariantCulture, item.formatStr, item.argsArray);
        if (coloured)
            theBuilder.Append("</color>");
        if (item.stackTrace is not null)
            theBuilder.Append("\n堆栈信息:\n").Append(item.stackTrace).Append('\n');
    }
}
