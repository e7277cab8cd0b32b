namespace Tidemarch.Tests;

public class AudioClipTests
{
    [Theory]
    [InlineData(new short[] { 0, 1, -1, short.MaxValue, short.MinValue, 1234 }, 0)]
    [InlineData(new short[] { 7, -7 }, 1)]
    [InlineData(new short[0], 0)]
    public void AClipHoldsTheSamplesAfterTheHeaderAndNoByteOfTheHeaderOrOfAHalfSample(short[] samples, int strayBytes)
    {
        using var folder = new TempFolder();
        var bytes = Enumerable.Repeat((byte)0xAB, AudioClip.WavHeaderBytes)
            .Concat(samples.SelectMany(BitConverter.GetBytes))
            .Concat(Enumerable.Repeat((byte)0xCD, strayBytes));
        File.WriteAllBytes(folder.File("clip.wav"), [.. bytes]);

        Assert.Equal(samples, AudioClip.FromWavFile(folder.File("clip.wav")).Samples);
    }
}
