namespace Tidemarch.Game.UI.Main.Hud;

using Tidemarch.Engine.Core;
using Tidemarch.Game.Battle.World;

/// <summary>
/// Finds each new damage number the nearest place to where it was meant to pop up at which its digits cover no other number's
/// and no control over the battle. Places are in screen pixels and are held until the number is recycled.
/// </summary>
public sealed class NumberPlaces
{
    // How far from the wanted place a number may go, in steps of half its width sideways and of its height up or down.
    private const int Rings = 6;

    private static readonly Vector2[] s_steps = StepsByDistance();

    private readonly List<(UI_BattleInfo_DamageNum Number, Rect Box)> m_taken = [];

    /// <summary>
    /// The position for a number whose sweep, around its position, is given. Where the water is full, the numbers in the way
    /// at the first place clear of the controls are recycled early, so that the newest blow is always shown.
    /// </summary>
    public Vector2 Take(UI_BattleInfo_DamageNum number, Vector2 wanted, Rect sweep, Action<UI_BattleInfo_DamageNum> recycle)
    {
        var step = new Vector2(sweep.Width / 2, sweep.Height);
        Vector2? clearOfControls = null;
        var water = OpenWater.Now;
        foreach (var offset in s_steps)
        {
            var place = wanted + offset * step;
            var box = At(sweep, place);
            if (!water.IsClear(box))
                continue;
            clearOfControls ??= place;
            if (!IsTaken(box))
                return Hold(number, place, box);
        }

        var chosen = clearOfControls ?? wanted;
        var chosenBox = At(sweep, chosen);
        RecycleOver(chosenBox, recycle);
        return Hold(number, chosen, chosenBox);
    }

    public void Free(UI_BattleInfo_DamageNum number)
    {
        // From the end, by hand: a predicate for every recycled number would be garbage.
        for (int i = m_taken.Count - 1; i >= 0; i--)
        {
            if (m_taken[i].Number == number)
                m_taken.RemoveAt(i);
        }
    }

    // Apart from Take, which runs for every blow, as its closure would be made even when the water has room.
    private void RecycleOver(Rect box, Action<UI_BattleInfo_DamageNum> recycle)
    {
        foreach (var (inTheWay, _) in m_taken.Where(taken => taken.Box.Overlaps(box)).ToList())
            recycle(inTheWay);
    }

    private bool IsTaken(Rect box)
    {
        foreach (var (_, taken) in m_taken)
        {
            if (taken.Overlaps(box))
                return true;
        }
        return false;
    }

    private static Rect At(Rect sweep, Vector2 place) => sweep with { X = sweep.X + place.X, Y = sweep.Y + place.Y };

    private Vector2 Hold(UI_BattleInfo_DamageNum number, Vector2 place, Rect box)
    {
        m_taken.Add((number, box));
        return place;
    }

    // Nearest first, for a number about three times as wide as high; of two as near, the higher one, since numbers rise.
    private static Vector2[] StepsByDistance() =>
    [
        .. from x in Enumerable.Range(-2 * Rings, 4 * Rings + 1)
           from y in Enumerable.Range(-Rings, 2 * Rings + 1)
           let offset = new Vector2(x, y)
           orderby (offset * new Vector2(1.5f, 1)).LengthSquared(), -y, Math.Abs(x)
           select offset,
    ];
}
