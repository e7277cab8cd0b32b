namespace Tidemarch.Engine.UI.Input;

/// <summary>Marks a component whose rectangle takes hits while it is enabled, with or without a picture.</summary>
public interface IHitArea;
