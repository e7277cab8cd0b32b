namespace Tidemarch.Playtest.Window;

using System.Buffers.Binary;
using System.Diagnostics;

/// <summary>An X server without a monitor, whose picture can be read and whose mouse can be moved.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder m_folder = new();
    private readonly Process m_server;

    public VirtualDisplay()
    {
        m_server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-fbdir", m_folder.Path, "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + m_server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Read from the window dump that the server keeps in its folder.</summary>
    public Color Pixel(int x, int y)
    {
        const int HeaderSizeAt = 0, BytesPerLineAt = 48, ColorCountAt = 76, BytesPerColor = 12, BytesPerPixel = 4;
        byte[] dump = File.ReadAllBytes(m_folder.File("Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        int at = Field(HeaderSizeAt) + Field(ColorCountAt) * BytesPerColor + y * Field(BytesPerLineAt) + x * BytesPerPixel;
        return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {m_server.Id}"]).WaitForExit();
        m_server.WaitForExit();
        m_server.Dispose();
        m_folder.Dispose();
    }
}
