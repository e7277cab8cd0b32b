/*
 * Lets a page be opened with one to five typed arguments. Each internal method wraps its arguments
 * in a closure for OpenWith, which runs the typed OnOpen and then OnShow, or first the show clip
 * that leads to it. Unlike the opening without arguments, these do not skip a page that is already
 * open, and an exception from OnOpen reaches the caller.
 */
namespace Tidemarch.Game.UI.Framework.Pages;

// The bases of pages that are opened with arguments. Opening such a page while it is open shows the new arguments.

public abstract class UIPageBase<A> : UIPageBase
{
    internal void OpenPage_CallByFramework(A a) => OpenWith(() => OnOpen(a));

    protected abstract void OnOpen(A a);
}

public abstract class UIPageBase<A, B> : UIPageBase
{
    internal void OpenPage_CallByFramework(A a, B b) => OpenWith(() => OnOpen(a, b));

    protected abstract void OnOpen(A a, B b);
}

public abstract class UIPageBase<A, B, C> : UIPageBase
{
    internal void OpenPage_CallByFramework(A a, B b, C c) => OpenWith(() => OnOpen(a, b, c));

    protected abstract void OnOpen(A a, B b, C c);
}

public abstract class UIPageBase<A, B, C, D> : UIPageBase
{
    internal void OpenPage_CallByFramework(A a, B b, C c, D d) => OpenWith(() => OnOpen(a, b, c, d));

    protected abstract void OnOpen(A a, B b, C c, D d);
}

public abstract class UIPageBase<A, B, C, D, E> : UIPageBase
{
    internal void OpenPage_CallByFramework(A a, B b, C c, D d, E e) => OpenWith(() => OnOpen(a, b, c, d, e));

    protected abstract void OnOpen(A a, B b, C c, D d, E e);
}
