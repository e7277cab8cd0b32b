/*
 * Checks the simple pool and the simple state machine, using an element that counts its resets and
 * a list that records callbacks in the order they run.
 */
namespace Tidemarch.Tests;

public class PoolAndStateMachineTests
{
    private enum Phase
    {
        Idle,
        Run,
        Rest,
        Unknown,
    }

    [Fact]
    public void APoolLendsItsOldestObjectAndResetsOnlyOnReturn()
    {
        var (first, second) = (new Element(), new Element());
        var pool = new Pool<Element>();
        Assert.Null(pool.Pop());

        pool.Push(first);
        pool.Push(second);
        Assert.Same(first, pool.Pop());
        pool.Clear();
        // One reset for both elements: pushing resets, while popping and clearing do not.
        Assert.Equal((1, 1, 0), (first.Resets, second.Resets, pool.Count()));
        Assert.Equal(0, new Pool<Element>(() => new Element()).Pop()!.Resets);
    }

    [Fact]
    public void AMachineStartsInStateZeroReentersAndChangesInsideAnEnterCallback()
    {
        List<string> calls = [];
        var machine = new SimpleStateMachine<Phase>();
        machine.AddState(Phase.Idle, onExit: () => calls.Add("-idle"), onUpdate: _ => calls.Add("idle"));
        // Changes state while still being entered, so "-run" is recorded before "+rest".
        machine.AddState(Phase.Run, () => machine.ChangeState(Phase.Rest), () => calls.Add("-run"));
        machine.AddState(Phase.Rest, () => calls.Add("+rest"), () => calls.Add("-rest"));

        // No state was chosen yet, but Idle has the value 0 and is updated.
        machine.OnUpdate(1);
        machine.ChangeState(Phase.Unknown);
        machine.ChangeState(Phase.Run);
        // Rest is already current, yet it is left and entered again, which gives the last two
        // entries.
        machine.ChangeState(Phase.Rest);

        Assert.Equal(["idle", "-idle", "-run", "+rest", "-rest", "+rest"], calls);
        Assert.Equal(Phase.Rest, machine.CurrentState);
    }

    private sealed class Element : IPoolElement
    {
        public int Resets { get; private set; }

        public void PoolReset() => Resets++;
    }
}
