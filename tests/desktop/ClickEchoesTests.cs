namespace Tidemarch.Tests;

public class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    // A click and its echo, a fraction of a millisecond or a few after it.
    [InlineData("press 0 here, release 0 here, press 0 here, release 0 here", "press, release")]
    [InlineData("press 0 here, release 0 here, press 18 here, release 18 here", "press, release")]
    // A player's double click, a second click elsewhere, and a long press after a click all count.
    [InlineData("press 0 here, release 0 here, press 90 here, release 150 here", "press, release, press, release")]
    [InlineData("press 0 here, release 0 here, press 1 there, release 1 there", "press, release, press, release")]
    [InlineData("press 0 here, release 300 here, press 400 here, release 900 here", "press, release, press, release")]
    public void AClickThatComesTwiceIsTakenOnce(string events, string taken)
    {
        var echoes = new ClickEchoes();
        var kept = new List<string>();
        foreach (string step in events.Split(", "))
        {
            string[] words = step.Split(' ');
            ulong at = ulong.Parse(words[1]) * Millisecond + (ulong)kept.Count;
            var point = words[2] == "here" ? new Vector2(10, 20) : new Vector2(300, 20);
            if (words[0] == "press" ? echoes.TakePress(at, point) : echoes.TakeRelease(at, point))
                kept.Add(words[0]);
        }
        Assert.Equal(taken, string.Join(", ", kept));
    }
}
