/*
 * Gives callers a UIModule and a LaunchLoading whose calls open and show nothing. The tasks are
 * already complete, so an await goes straight on, and LaunchLoading.Instance is null, so callers
 * must test it before use.
 */
namespace Tidemarch.Game;

// PENDING: delete this file when the page manager lands.
public sealed class UIModule
{
    public static UIModule Instance { get; } = new();

    public Task<object?> OpenPage(EUIPageType type) => Task.FromResult<object?>(null);

    public Task LoadPageAsync(EUIPageType type, bool autoInstance) => Task.CompletedTask;

    public object? FindOpenedPage(EUIPageType type) => null;

    public void ClosePage(EUIPageType type) { }

    public void ReleasePage(IEnumerable<EUIPageType> types) { }

    public void ShowBubbleTips(string text) { }

    public void DownloadOtherUIPageByConfig() { }
}

public sealed class LaunchLoading
{
    public static LaunchLoading? Instance => null;

    public void SetProcess(float process) { }

    public void SetEnable(bool enable) { }
}
