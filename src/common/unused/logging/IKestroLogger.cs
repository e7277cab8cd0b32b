namespace KestroCommon;

/// <summary>Where log items end up. Only the log's worker thread calls it once it is initialised.</summary>
public interface IKestroLogger
{
    void Initialize();

    void Update();

    void SetLoggerEnabled(bool enabled);

    void ProcessLogItem(KestroLogItem item);
}
