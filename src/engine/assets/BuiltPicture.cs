namespace Tidemarch.Engine.Assets;

using System.Globalization;
using System.Text;
using SkiaSharp;

/// <summary>
/// A picture as the content build leaves it: what a sprite reads of its drawing's root element, and the drawing commands
/// at rest and at each pose of its clips, recorded ahead so that the game never reads a drawing's text.
/// </summary>
/// <remarks>
/// The file is the tag, the root's attributes as pairs of strings, the length of each pose's commands (at rest first,
/// then the clips in the order that <c>data-clips</c> gives, frame by frame), and then those commands one after another.
/// </remarks>
public sealed class BuiltPicture
{
    /// <summary>The extension of a built picture's file.</summary>
    public const string Extension = ".pic";

    private const int Tag = 0x31_63_69_70; // "pic1"

    private readonly Dictionary<string, string> m_rootAttributes;
    private readonly Dictionary<(string? Clip, int Frame), (int Offset, int Length)> m_poses = [];
    // A picture from a file keeps only where its poses lie in it, and reads a pose when a raster of it is made: kept in
    // memory, the bytes of every picture that has been shown would stay there for the whole run. One made from bytes
    // keeps them.
    private readonly byte[]? m_bytes;
    private readonly string? m_path;

    private BuiltPicture(Stream file, byte[]? bytes, string? path)
    {
        (m_bytes, m_path) = (bytes, path);
        using var reader = new BinaryReader(file, Encoding.UTF8);
        if (reader.ReadInt32() != Tag)
            throw new InvalidDataException("This is not a built picture, or one built by another version of the game.");
        int attributes = reader.ReadInt32();
        m_rootAttributes = new(attributes);
        for (int i = 0; i < attributes; i++)
            m_rootAttributes[reader.ReadString()] = reader.ReadString();
        var poses = Poses(Clips()).ToList();
        if (reader.ReadInt32() != poses.Count)
            throw new InvalidDataException("A built picture's poses do not match its clips.");
        var lengths = poses.Select(_ => reader.ReadInt32()).ToList();
        int offset = (int)reader.BaseStream.Position;
        for (int i = 0; i < poses.Count; i++)
        {
            m_poses[poses[i]] = (offset, lengths[i]);
            offset += lengths[i];
        }
        if (offset != file.Length)
            throw new InvalidDataException("A built picture is cut short or has more than its poses.");
    }

    /// <summary>A built picture from its bytes, which the caller no longer changes.</summary>
    public static BuiltPicture Read(byte[] bytes) => new(new MemoryStream(bytes, writable: false), bytes, null);

    /// <summary>Reads what a built picture's file says of it, and where its poses lie.</summary>
    public static BuiltPicture Open(string path) => new(File.OpenRead(path), null, path);

    /// <summary>Writes a picture's root attributes and the drawing commands of every pose that they call for.</summary>
    /// <param name="record">The drawing commands at a moment of a clip, or at rest for no clip; owned by the caller.</param>
    public static void Write(Stream file, IReadOnlyDictionary<string, string> rootAttributes, Func<string?, float, SKPicture> record)
    {
        var clips = ParseClips(rootAttributes.GetValueOrDefault("data-clips", "")).ToList();
        var frames = clips.ToDictionary(clip => clip.Name, clip => clip.Frames);
        var poses = Poses(clips).Select(pose =>
        {
            using var picture = record(pose.Clip, pose.Clip is null ? 0 : (float)pose.Frame / frames[pose.Clip]);
            using var data = picture.Serialize();
            return data.ToArray();
        }).ToList();
        using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
        writer.Write(Tag);
        writer.Write(rootAttributes.Count);
        foreach (var (name, value) in rootAttributes)
        {
            writer.Write(name);
            writer.Write(value);
        }
        writer.Write(poses.Count);
        poses.ForEach(pose => writer.Write(pose.Length));
        poses.ForEach(writer.Write);
    }

    /// <summary>The numbers in an attribute of the root element; none if it is absent.</summary>
    public float[] Numbers(string attribute) =>
        [.. m_rootAttributes.GetValueOrDefault(attribute, "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>Reads <c>data-clips="Idle:8 Hit:6"</c>.</summary>
    public IEnumerable<(string Name, int Frames)> Clips() => ParseClips(m_rootAttributes.GetValueOrDefault("data-clips", ""));

    /// <summary>The drawing commands of the picture at rest, or at a frame of a clip; owned by the caller.</summary>
    public SKPicture Record(string? clip, int frame)
    {
        var (offset, length) = m_poses[(clip, clip is null ? 0 : frame)];
        if (m_bytes is not null)
            return SKPicture.Deserialize(m_bytes.AsSpan(offset, length)) ?? throw Unreadable(clip, frame);
        // Outside the managed heap, so that the bytes of a large pose are gone as soon as their commands are read.
        using var data = SKData.Create(length);
        using (var file = File.OpenHandle(m_path!))
        {
            if (RandomAccess.Read(file, data.Span, offset) != length)
                throw Unreadable(clip, frame);
        }
        return SKPicture.Deserialize(data) ?? throw Unreadable(clip, frame);
    }

    private InvalidDataException Unreadable(string? clip, int frame) =>
        new($"The drawing commands of {(clip is null ? "the picture at rest" : $"frame {frame} of {clip}")} in {m_path ?? "a built picture"} do not read.");

    private static IEnumerable<(string Name, int Frames)> ParseClips(string clips) =>
        clips.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(clip => clip.Split(':'))
            .Select(parts => (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture)));

    private static IEnumerable<(string? Clip, int Frame)> Poses(IEnumerable<(string Name, int Frames)> clips) =>
        clips.SelectMany(clip => Enumerable.Range(0, clip.Frames).Select(frame => ((string?)clip.Name, frame))).Prepend((null, 0));
}
