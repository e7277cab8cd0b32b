/*
 * Builds a small red point tree by hand, without a game, and checks that the state and count of
 * the leaves travel up through the tab to the root. A listener bound to the tab records what it is
 * told, and the whole record is compared in order.
 */
namespace Tidemarch.Tests;

public class RedPointTests
{
    private const EnumRedPointKey Tab = EnumRedPointKey.Role_Skill;
    private const EnumRedPointKey Slot = EnumRedPointKey.Role_Skill_Empty_Slot;

    [Fact]
    public void AnAncestorShowsWhileAnyChildDoesAndSumsTheirCounts()
    {
        var root = new RedPoint(EnumRedPointKey.Role_Root, RedPoint.NoChildKey, ERedPointType.Enternal);
        var tab = new RedPoint(Tab, RedPoint.NoChildKey, ERedPointType.Enternal);
        root.AddChild(tab, root.NodeKey);
        root.AddChild(new RedPoint(Slot, 0, ERedPointType.Once), Tab);
        root.AddChild(new RedPoint(Slot, 1, ERedPointType.Once), Tab);
        List<(ERedPointState, int)> told = [];
        // Binding reports the current state at once, which is the first expected entry, Hide with
        // 0.
        tab.Bind((state, count) => told.Add((state, count)));

        root.SetState(Slot, 0, ERedPointState.Show, 1);
        root.SetState(Slot, 1, ERedPointState.Show, 1);
        // No child has key 7, so this must add no entry to the record.
        root.SetState(Slot, 7, ERedPointState.Show, 1);
        root.SetState(Slot, 0, ERedPointState.Hide, 0);
        Assert.Equal(ERedPointState.Show, root.state);
        root.SetState(Slot, 1, ERedPointState.Hide, 0);

        Assert.Equal(ERedPointState.Hide, root.state);
        Assert.Equal(
            [(ERedPointState.Hide, 0), (ERedPointState.Show, 1), (ERedPointState.Show, 2), (ERedPointState.Show, 1),
            (ERedPointState.Hide, 0)],
            told);
    }
}
