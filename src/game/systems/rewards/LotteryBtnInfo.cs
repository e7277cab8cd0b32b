namespace Tidemarch.Game.Systems.Rewards;

/// <summary>A summon-again button of the summon result page.</summary>
public sealed class LotteryBtnInfo
{
    /// <summary>The item that the button costs.</summary>
    public required int ConsumeId { get; init; }

    public required int NeedCount { get; init; }

    public required string BtnText { get; init; }

    public required Action BtnAction { get; init; }

    public required bool ButtonInteractable { get; init; }

    public required Color textColor { get; init; }
}
