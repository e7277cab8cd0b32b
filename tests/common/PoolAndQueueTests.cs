/*
 * Exercises the pools, the action queue, the cachable state machine and the messager through
 * sequences of calls whose combined result is compared at the end. Tests that need scene objects,
 * logging or passing time run inside Sandbox.Run, and move time on with Session.Step and
 * Session.Wait. The order of calls within a test matters, since later checks rely on what earlier
 * ones took, released or queued.
 */
namespace Tidemarch.Tests;

public class PoolAndQueueTests
{
    [Fact]
    public void ASceneObjectPoolGrowsToItsCapAndDestroysWhatIsNotItsOwn() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("GameObjectPoolUtility");
        var original = new Template("Fish", () => new SceneObject("").Add<DelayReleaseObjectToPool>().Object).Prototype;
        var pool = GameObjectPoolManager.Instance.GetPool(original, autoCreate: true, originate: false)!;
        pool.SetParams(0, 2, 3);
        var taken = Enumerable.Range(0, 4).Select(_ => GameObjectPoolUtility.GetFromPool(original)).ToList();
        // With a cap of 3 the fourth request gets null instead of another copy.
        Assert.Equal((3, null), (pool.capacity, taken[3]));

        var fish = taken[0]!;
        fish.Transform.SetParent(null);
        fish.SetActive(true);
        fish.Require<DelayReleaseObjectToPool>().ScheduleRelease(1, resetSchedule: false);
        Session.Wait(1);
        // The scheduled release has already returned the fish during the wait, so this is the
        // second one.
        Assert.True(pool.ReleaseToPool(fish), "A second release is harmless.");
        // A pooled copy finds the pool as well as the original does. The fish is the only free
        // object, hence the same one comes back, and the next request gets null.
        Assert.Same(fish, GameObjectPoolUtility.GetFromPool(taken[1]!));
        Assert.Null(pool.GetFromPool());

        // With originate set, the fish counts as an original of its own and gets a separate pool.
        Assert.NotSame(pool, GameObjectPoolManager.Instance.GetPool(fish, autoCreate: true, originate: true));
        var stranger = new SceneObject("Stranger");
        Assert.False(GameObjectPoolUtility.ReleaseToPool(stranger));
        pool.ResetAll();
        Session.Step();
        // The stranger belonged to no pool, so releasing it returned false and destroyed it. The
        // reset also destroys objects that are still lent out.
        Assert.False(stranger.Exists() || taken[1].Exists());
    });

    [Fact]
    public void ObjectPoolsAreLastInFirstOutRefuseASecondReleaseAndEmptyCollections() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("禁止重复释放");
        var pool = new ObjectPoolBase<object>();
        object first = pool.Get(), second = pool.Get();
        // The last release repeats the one before and is refused. Were it accepted, the same
        // object would be handed out twice below.
        Array.ForEach([first, second, second], pool.Release);
        Assert.Equal([second, first], [pool.Get(), pool.Get()]);
        Assert.Equal((2, 0), (pool.countAll, pool.countInPool));

        List<int> list;
        // Leaving the using block empties the list and returns it to the pool, so the next Get
        // hands out the same one.
        using (ListPool<int>.Get(out list))
            list.Add(1);
        Assert.Empty(list);
        Assert.Same(list, ListPool<int>.Get());

        var dictionary = DictPool<int, int>.Get();
        Assert.Equal((true, false), (ObjectPoolUtility.ReleaseToPool(dictionary), ObjectPoolUtility.ReleaseToPool(list)));
        ObjectPoolUtility.ClearAllPools();
        Assert.NotSame(dictionary, DictPool<int, int>.Get());
    });

    [Fact]
    public void AnActionQueueRunsInOrderSurvivesAFailureSleepsAndWakes() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("");
        var manager = ActionQueueManager.Instance;
        var done = new List<string>();
        int ticks = 0;
        // The condition is asked again until it turns false at the third call, when ticks is 3.
        manager.EnqueueAction(() => done.Add("ticking"), () => ++ticks < 3);
        manager.EnqueueAction(() => throw new InvalidOperationException());
        manager.EnqueueAction(ActionQueueHelper.DelayCoroutine(() => done.Add("routine"), delayInFrames: 5));
        manager.EnqueueAction(() => done.Add("last"));
        Session.Step();
        // Cutting in passes the waiting actions but not the running one: the text reads "after 3",
        // so the ticking action finished first, and "routine" and "last" follow.
        manager.EnqueueAction(() => done.Add($"cut in after {ticks}"), cutIn: true);
        Session.Wait(1);
        Assert.Equal(["ticking", "cut in after 3", "routine", "last"], done);

        var queue = Scene.Find("ActionQueue[0]")!;
        Session.Wait(3);
        // A queue with nothing left to do switches its object off after a while.
        Assert.False(queue.IsActive);
        manager.RemoveQueue(0);
        manager.EnqueueAction(done.Clear, queueId: 7);
        Session.Step();
        // The removed queue's object is reused under a new name, and the count of 0 shows that its
        // action ran, so it woke up.
        Assert.Equal(("ActionQueue[7]", 0), (queue.Name, done.Count));
    });

    [Fact]
    public void ACachableMachineParksAndResumesWithoutExitOrEnter()
    {
        var calls = new List<string>();
        var machine = new CachableFSM<string, List<string>>();
        machine.AddState("A", new Recorder("A"));
        machine.AddState("B", new Recorder("B"));
        machine.PushState("A", calls);
        machine.PullState(calls);
        machine.PushState("B", calls);
        machine.PullState(calls);
        Assert.False(machine.ChangeState("X", calls));
        machine.ChangeState("B", calls);
        // A null state prints as nothing, hence "A from ". Pulling the only state does nothing.
        // Pushing B parks A without an exit, and pulling B resumes A without an enter. The unknown
        // "X" leaves no trace, and the last change is an ordinary exit and enter.
        Assert.Equal(["A from ", "A parked", "B from A", "B to A", "A resumed", "A to B", "B from A"], calls);
    }

    [Fact]
    public void AMessagesFirstTypedListenerFixesItsType() => Sandbox.Run(() =>
    {
        ErrorWatch.Expect("消息参数类型错误 [Monday]");
        var (messager, heard) = (new Messager<DayOfWeek>(), new List<object>());
        Action<int> hear = number => heard.Add(number);
        messager.AddListener(DayOfWeek.Monday, hear);
        messager.AddListener(DayOfWeek.Monday, hear);
        messager.AddListener<string>(DayOfWeek.Monday, heard.Add);
        messager.Send(DayOfWeek.Monday, 1);
        messager.RemoveListener(DayOfWeek.Monday, hear);
        messager.Send(DayOfWeek.Monday, 2);
        messager.Send(DayOfWeek.Monday, "text");
        messager.Send(DayOfWeek.Monday);
        // The listener was added twice, so 1 is heard twice; one removal takes off one of them, so
        // 2 is heard once. The string listener was refused, and neither the text nor the empty
        // message reaches the number listener.
        Assert.Equal([1, 1, 2], heard);
    });

    private sealed class Recorder(string name) : ICachableState<string, List<string>>
    {
        public void Enter(List<string> data, string? from) => data.Add($"{name} from {from}");

        public void Exit(List<string> data, string? to) => data.Add($"{name} to {to}");

        public void InCache(List<string> data) => data.Add($"{name} parked");

        public void OutCache(List<string> data) => data.Add($"{name} resumed");

        public void Update(List<string> data, float delta) { }

        public void FixedUpdate(List<string> data, float delta) { }
    }
}
