namespace KestroCommon;

public interface IState<in TKey, in TValue>
{
    void Enter(TValue data, TKey? from);

    void Update(TValue data, float delta);

    void FixedUpdate(TValue data, float delta);

    void Exit(TValue data, TKey? to);
}

/// <summary>A state that can be parked while another runs.</summary>
public interface ICachableState<in TKey, in TValue> : IState<TKey, TValue>
{
    void InCache(TValue data);

    void OutCache(TValue data);
}
