/*
 * Checks that sounds are loaded early enough to be heard at their moment. One session runs from
 * launch to two bosses, and Hear polls the mixer with a time limit, so a late sound fails as a
 * timeout.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;

public class SoundTests
{
    [Fact]
    public void SoundsThatPlayOnlyOnceAreLoadedInTimeToBeHeard()
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.Do(() =>
        {
            Hear(SoundId.Boss, timeout: 15);
            Hear(SoundId.Reward, timeout: 15);
            Hear(SoundId.Wave, timeout: 15);
            Session.WaitUntil(() => Controls.CanTap("AutoBattleBtn"));
            MakeHeroMighty();
            Session.Tap("AutoBattleBtn");
            // A tenth of a second leaves little time for loading after the tap.
            Hear(SoundId.Button, timeout: 0.1);

            // The second boss has to load the roar anew, since the first took it along.
            for (int boss = 0; boss < 2; boss++)
            {
                // Filling the kill quota directly calls the boss without playing out the wave.
                LevelCtrl.KillMonsterCount = Level.KillMonsterNumber;
                Hear(SoundId.Boss, timeout: 1);
                WaitFor(EGameModeState.GameMainBattle);
                Session.Wait(3);
            }
        });
    }

    private static void Hear(string sound, double timeout) =>
        Session.WaitUntil(() => Mixer.Sounding.Any(clip => clip.Name == sound), timeout);
}
