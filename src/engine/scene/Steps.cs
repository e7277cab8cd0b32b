namespace Tidemarch.Engine.Scene;

/// <summary>A component that is called once a frame while it is enabled and its object is active.</summary>
public interface IFrameStep
{
    void OnFrame();
}

/// <summary>A component that is called once a frame, after all frame steps, routines and tweens.</summary>
public interface ILateStep
{
    void OnLateFrame();
}

/// <summary>A component that is called in every physics step, before bodies move.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}

/// <summary>A component on an active object that hears what happens to the application.</summary>
public interface IAppListener
{
    void OnAppFocus(bool focused);

    void OnAppPause(bool paused);

    void OnAppQuit();
}
