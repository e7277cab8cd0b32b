/*
 * Numbers the places that offer an advertisement. Show, click and result records log the number,
 * not the name, so renumbering changes what logged values mean.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public enum EAdsTrigger
{
    None = 0,
    HangUp_Ads = 1,
    DailyTask_Ads = 2,
    Buff_Gold_Ads = 3,
    Buff_Atk_Ads = 4,
    Buff_Skill_Ads = 5,
    Study_Ads = 6,
    Shop_SummonEquip_Ads = 7,
    Shop_SummonSkill_Ads = 8,
    Shop_SummonPartner_Ads = 9,
    Mining_Bomb_Ads = 10,
    Mining_BurstFist_Ads = 11,
    Mining_Shovel_Ads = 12,
    Copy_Gold_Ads = 13,
    Copy_Diamond_Ads = 14,
    Copy_Shells_Ads = 15,
    Copy_Pearl_Ads = 16,
}
