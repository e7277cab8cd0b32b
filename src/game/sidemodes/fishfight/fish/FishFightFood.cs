/*
 * Gives its row's growth and healing to the first living fish that enters its trigger, then has
 * the level control remove it.
 */
namespace Tidemarch.Game.SideModes.FishFight.Fish;

/// <summary>A morsel that feeds and heals the first fish to touch it.</summary>
public sealed class FishFightFood : Pawn, ITriggerListener
{
    public const string AppearState = "Appear";

    private const float BaseSize = 0.8f;
    private const float SizePerLevel = 0.06f;

    internal SpriteRenderer m_render = null!;

    private EatFishFoodAttributeConfig foodConfig = null!;
    private GameModeFishFight gameMode = null!;
    /// <summary>
    /// True from LateInit until the food is eaten, so a touch before or after that does nothing.
    /// </summary>
    private bool isValid;

    public void SetConfig(EatFishFoodAttributeConfig row)
    {
        foodConfig = row;
        // A level 5 morsel gets 5 * 0.06 + 0.8 = 1.1 times its size.
        Trans.LocalScale = new Vector3(row.Level * SizePerLevel + BaseSize);
        m_render.Sprite = Assets.Load<Sprite>(row.Res);
    }

    public void OnTrigger(ContactPhase phase, Collider other)
    {
        // A fish that died in this frame is still in the water.
        if (!isValid || phase != ContactPhase.Enter
            || other.Object.GetInParents<BaseFishFightFish>() is not { inited: true } fish)
            return;

        fish.OnFishTouchFood(foodConfig.GrowthValue, foodConfig.RestoreBaseHP, foodConfig.RestoreHPTimes);
        // Two fish can touch the food before it is gone; the flag lets only the first one eat.
        isValid = false;
        gameMode.LevelCtrl.Remove(this);
    }

    protected override void LateInit()
    {
        isValid = true;
        gameMode = CurrentWorld.GetGameMode<GameModeFishFight>()!;
        Anim?.Play(AppearState);
    }

    protected override void OnActorDestory() => Assets.Release(m_render.Sprite);
}
