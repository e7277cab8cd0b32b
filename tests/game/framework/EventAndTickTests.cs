/*
 * Covers the event bus, the typed events over it, the update loop and the time scale. The bus
 * tests create and initialise an EventModule first, because listeners added earlier are lost.
 * Several cases change a list of listeners or updaters while it is being walked, and their
 * expected order fixes what such a pass may skip or reach.
 */
namespace Tidemarch.Tests;

public class EventAndTickTests
{
    [Fact]
    public void TheBusDeliversOnlyExactTypesOverTheChainAsItWas() => Sandbox.Run(() =>
    {
        const EGameEvent Changed = EGameEvent.Currency_Changed;
        List<string> heard = [];
        void Second(ECurrencyNameId currency) => heard.Add("second");
        void First(ECurrencyNameId currency)
        {
            heard.Add("first");
            // Second is removed in the middle of a broadcast. The running broadcast still reaches
            // it, since it walks the chain as it was at the start; the next one does not.
            EventModule.RemoveListener<ECurrencyNameId>(Changed, Second);
        }

        EventModule.AddListener<ECurrencyNameId>(Changed, _ => heard.Add("before the bus was alive"));
        new SceneObject("Bus").Add<EventModule>().InitGameModule();
        EventModule.AddListener<ECurrencyNameId>(Changed, First);
        EventModule.AddListener<ECurrencyNameId>(Changed, Second);

        // The payload is an int and the listeners take the enum, so nobody hears this one even
        // though the values are equal.
        EventModule.BroadCast(Changed, (int)ECurrencyNameId.Gold);
        EventModule.BroadCast(Changed, ECurrencyNameId.Gold);
        EventModule.BroadCast(Changed, ECurrencyNameId.Gold);
        Assert.Equal(["first", "second", "first"], heard);
        Assert.Throws<InvalidCastException>(() => EventModule.AddListener<int>(Changed, _ => { }));

        EventModule.RemoveListener<ECurrencyNameId>(Changed, First);
        // With First and Second both gone the event has no listener type left, so one without a
        // parameter is accepted. What it throws reaches the broadcaster.
        EventModule.AddListener(Changed, () => throw new TimeoutException());
        Assert.Throws<TimeoutException>(() => EventModule.BroadCast(Changed));
    });

    [Fact]
    public void EveryEventIsTypedOnceUnderItsOwnNameAndItsOwnerEndsItsSubscriptionsWithoutGarbage() => Sandbox.Run(() =>
    {
        var typed = typeof(GameEvents).GetFields()
            .Select(field => (field.Name, Id: (EGameEvent)field.FieldType.GetProperty("Id")!.GetValue(field.GetValue(null))!))
            .ToList();
        Assert.All(typed, pair => Assert.Equal(pair.Name, pair.Id.ToString()));
        // Sorted lists are compared, so an enum value with no field fails the test, and so does
        // one with two.
        Assert.Equal(Enum.GetValues<EGameEvent>().Order(), typed.Select(pair => pair.Id).Order());

        new SceneObject("Bus").Add<EventModule>().InitGameModule();
        List<ECurrencyNameId> heard = [];
        // Kept in a variable because passing heard.Add again would create a new delegate and spoil
        // the count of zero bytes below. The first round of listening also does any one-time
        // allocation before the measurement.
        EventModule.KestroEventDeliver<ECurrencyNameId> hear = heard.Add;
        var owner = new Listeners();
        GameEvents.Currency_Changed.Listen(owner, hear);
        GameEvents.Currency_Changed.BroadCast(ECurrencyNameId.Gold);
        owner.RemoveAll();
        GameEvents.Currency_Changed.BroadCast(ECurrencyNameId.Diamond);
        Assert.Equal([ECurrencyNameId.Gold], heard);

        // As a battle's HP bar does each time it shows and hides.
        long before = GC.GetAllocatedBytesForCurrentThread();
        GameEvents.Currency_Changed.Listen(owner, hear);
        owner.RemoveAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void APassSkipsTheNeighbourOfOneWhoLeavesAndReachesOneWhoJoins()
    {
        List<string> ticked = [];
        var processer = new UpdateProcesser();
        processer.AddUpdater(new Ticker(self =>
        {
            processer.RemoveUpdater(self);
            processer.AddUpdater(new Ticker(_ => ticked.Add("joined")));
        }));
        processer.AddUpdater(new Ticker(_ => ticked.Add("neighbour")));
        processer.AddUpdater(new Ticker(_ => ticked.Add("disabled"), Enabled: false));

        // In the first pass the leaver goes, its neighbour moves into the place just visited and
        // is skipped, and the one added at the end is reached. The second pass ticks both,
        // neighbour first.
        processer.OnUpdate(1);
        processer.OnUpdate(1);
        Assert.Equal(["joined", "neighbour", "joined"], ticked);
    }

    [Fact]
    public void TimeFactorsMultiplyReplaceTheirOwnAndAreNeverZero() => Sandbox.Run(() =>
    {
        var time = new SceneObject("Time").Add<TimeModule>();
        time.ChangeTimeScale(1, 0.5f);
        // The same key replaces its factor instead of multiplying again: 0.5 * 4 = 2, not 0.25 * 4
        // = 1. The refused zero leaves the 4 of key 2 in place.
        time.ChangeTimeScale(1, 0.5f);
        time.ChangeTimeScale(2, 4);
        Assert.Throws<ArgumentOutOfRangeException>(() => time.ChangeTimeScale(2, 0));
        Assert.Equal(2, Time.Scale);
        time.BackBeforeTimeScale(1);
        Assert.Equal(4, Time.Scale);
    });

    private sealed record Ticker(Action<Ticker> Tick, bool Enabled = true) : IUpdate
    {
        public void OnUpdate(float delta) => Tick(this);
    }
}
