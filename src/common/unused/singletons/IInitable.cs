namespace KestroCommon;

public interface IInitable
{
    InitableState InitState { get; }

    void Init();

    void ResetAll();

    void UnInit();
}

public enum InitableState
{
    NotInited = 0,
    Initing = 1,
    Standby = 2,
    Reseting = 3,
    UnIniting = 4,
    UnInited = 5,
}
