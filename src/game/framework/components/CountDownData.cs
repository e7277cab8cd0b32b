namespace Tidemarch.Game.Framework.Components;

/// <summary>A timer of a <see cref="CountDown"/>.</summary>
public sealed record CountDownData(float countDownTime, bool canRepeat, Action timeDownAction)
{
    /// <summary>The seconds since it last fired.</summary>
    public float curCountDownTime { get; set; }
}
