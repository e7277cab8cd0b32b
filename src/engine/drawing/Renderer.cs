namespace Tidemarch.Engine.Drawing;

/// <summary>
/// Something that cameras draw: by sorting layer, then by order, then the greater z first, then the older first.
/// </summary>
public abstract class Renderer : Component, ITinted
{
    private static readonly List<Renderer> s_enabled = [];
    private static long s_created;

    private long m_age = s_created++;
    private int m_layerIndex = SortingLayers.IndexOf(SortingLayers.Default);
    private int m_place;
    private float m_depth;

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set
        {
            m_layerIndex = SortingLayers.IndexOf(value);
            field = value;
        }
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Sorts by insertion, since the order hardly changes between frames.</summary>
    internal static List<Renderer> InDrawingOrder()
    {
        for (int i = 0; i < s_enabled.Count; i++)
        {
            var renderer = s_enabled[i];
            renderer.m_depth = renderer.Transform.Position.Z;
            int place = i;
            for (; place > 0 && renderer.IsBehind(s_enabled[place - 1]); place--)
                Put(s_enabled[place - 1], place);
            Put(renderer, place);
        }
        return s_enabled;
    }

    protected internal abstract void Draw(in WorldPainter painter);

    /// <summary>
    /// Draws from now on in front of those made before at the same depth, as one just made would: for a renderer that is
    /// kept and shown again rather than made anew.
    /// </summary>
    public void DrawAsNew() => m_age = s_created++;

    protected override void OnEnable()
    {
        m_place = s_enabled.Count;
        s_enabled.Add(this);
    }

    protected override void OnDisable()
    {
        Put(s_enabled[^1], m_place);
        s_enabled.RemoveAt(s_enabled.Count - 1);
    }

    private static void Put(Renderer renderer, int place)
    {
        s_enabled[place] = renderer;
        renderer.m_place = place;
    }

    private bool IsBehind(Renderer other)
    {
        if (m_layerIndex != other.m_layerIndex)
            return m_layerIndex < other.m_layerIndex;
        if (SortingOrder != other.SortingOrder)
            return SortingOrder < other.SortingOrder;
        return m_depth != other.m_depth ? m_depth > other.m_depth : m_age < other.m_age;
    }
}
