namespace Tidemarch.Engine.UI.Layout;

/// <summary>
/// Children one after another, with a gap between them. Flexible children share the room that the others leave.
/// </summary>
public abstract class LinearLayout : Layout
{
    private float m_spacing;
    private Justify m_justify;
    private Alignment m_align;

    private protected LinearLayout(Alignment align) => m_align = align;

    public float Spacing { get => m_spacing; set => ChangeLayout(ref m_spacing, value); }

    /// <summary>Where the children lie along the layout's direction.</summary>
    public Justify Justify { get => m_justify; set => ChangeLayout(ref m_justify, value); }

    /// <summary>Where each child lies across the layout's direction.</summary>
    public Alignment Align { get => m_align; set => ChangeLayout(ref m_align, value); }

    private protected float Gaps => m_spacing * Math.Max(Items.Count - 1, 0);

    /// <summary>The length at which every item, given its natural length in <paramref name="lengths"/>, has room.</summary>
    private protected float NaturalLength(ReadOnlySpan<float> lengths)
    {
        float rigid = Gaps, flex = 0, perFlex = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            var share = Items[i].Flex;
            if (share > 0)
            {
                flex += share;
                perFlex = MathF.Max(perFlex, lengths[i] / share);
            }
            else
            {
                rigid += lengths[i];
            }
        }

        return rigid + flex * perFlex;
    }

    /// <summary>Replaces the natural lengths of flexible items by their shares, and returns the room still spare.</summary>
    private protected float ShareRoom(Span<float> lengths, float room, int axis)
    {
        float spare = room - Gaps, flex = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            if (Items[i].Flex > 0)
                flex += Items[i].Flex;
            else
                spare -= lengths[i];
        }

        var perFlex = flex > 0 ? spare / flex : 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            if (Items[i].Flex <= 0)
                continue;
            lengths[i] = MathF.Max(Items[i].Flex * perFlex, Items[i].MinSize[axis]);
            spare -= lengths[i];
        }

        return spare;
    }
}
