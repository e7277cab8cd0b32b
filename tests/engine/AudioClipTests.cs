/*
 * Checks that an AudioClip gives back the samples of its WAV file, whether it is held in memory or
 * streamed. The tests write a file, load it with FromWavFile and compare what comes out with the
 * array that went in, through a reader in ReadAll or through the Mixer. Music and s_musicLength
 * supply a clip long enough to be streamed.
 */
namespace Tidemarch.Tests;

public class AudioClipTests
{
    // Longer than a clip that is held, and not a whole number of blocks, so that the last block of each loop is a short one.
    private static readonly int s_musicLength = (int)(AudioClip.StreamedAboveSeconds * Mixer.SampleRate) + 12_345;

    [Theory]
    [InlineData(new short[] { 0, 1, -1, short.MaxValue, short.MinValue, 1234 }, 0)]
    [InlineData(new short[] { 7, -7 }, 1)]
    [InlineData(new short[0], 0)]
    public void AClipHoldsTheSamplesAfterTheHeaderAndNoByteOfTheHeaderOrOfAHalfSample(short[] samples, int strayBytes)
    {
        using var folder = new TempFolder();
        // The filler makes a wrong start visible: two header bytes taken for sound would read as
        // 0xABAB. A stray 0xCD has no second byte, so 7, -7 and one stray byte must load as two
        // samples.
        var bytes = Enumerable.Repeat((byte)0xAB, AudioClip.WavHeaderBytes)
            .Concat(samples.SelectMany(BitConverter.GetBytes))
            .Concat(Enumerable.Repeat((byte)0xCD, strayBytes));
        File.WriteAllBytes(folder.File("clip.wav"), [.. bytes]);

        var clip = AudioClip.FromWavFile(folder.File("clip.wav"));
        Assert.False(clip.IsStreamed);
        Assert.Equal(samples, ReadAll(clip, samples.Length));
    }

    [Fact]
    public void MusicPlayedFromItsFileSoundsAsTheWholeClipWouldThroughLoopsPausesAndMutedStretches()
    {
        using var folder = new TempFolder();
        short[] samples = Music(s_musicLength);
        string path = WriteWav(folder.File("music.wav"), samples);
        Assert.True(AudioClip.FromWavFile(path).IsStreamed);

        // The device asks for blocks of one size; the odd sizes here land the wrap and the block edges anywhere in them.
        float[] Play(bool fromFile) => new Sandbox().Get(() =>
        {
            using var scope = MainThread.Enter();
            Mixer.HasDevice = true;
            var music = new SceneObject("Music").Add(new AudioSource
            {
                Clip = fromFile ? AudioClip.FromWavFile(path) : new AudioClip(samples),
                Loop = true,
                Volume = 0.5f,
            });
            music.Play();
            var output = new float[samples.Length * 5 / 2];
            int done = 0;
            for (int request = 0; done < output.Length; request++)
            {
                // Sizes run from 300 to 4395: request 0 asks for 300, request 1 for 300 + 7919 %
                // 4096 = 4123. The last is cut to what is left of the output.
                var block = output.AsSpan(done, Math.Min(output.Length - done, 300 + request * 7919 % 4096));
                music.Mute = request % 40 is 11 or 12;
                if (request % 50 == 30)
                    music.Pause();
                else if (request % 50 == 31)
                    music.Play();
                Mixer.Mix(block);
                done += block.Length;
            }
            return output;
        });

        float[] streamed = Play(fromFile: true);
        Assert.Equal(Play(fromFile: false), streamed);
        // Two silent outputs would be equal as well, so some sound has to remain in the later
        // part.
        Assert.Contains(streamed.Skip(samples.Length), sample => sample != 0);
    }

    [Fact]
    public void AMissingFileFailsToLoadAndMusicCutShortUnderItPlaysSilenceThereAndStillLoops()
    {
        using var folder = new TempFolder();
        Assert.Throws<FileNotFoundException>(() => AudioClip.FromWavFile(folder.File("gone.wav")));

        short[] samples = Music(s_musicLength);
        string path = WriteWav(folder.File("music.wav"), samples);
        var clip = AudioClip.FromWavFile(path);
        int kept = samples.Length / 3;
        // The clip is loaded before the cut and must keep its old length. The extra byte leaves
        // half a sample, which has to count as silence.
        using (var file = File.OpenWrite(path))
            file.SetLength(AudioClip.WavHeaderBytes + kept * sizeof(short) + 1);

        short[] expected = [.. samples.Take(kept), .. new short[samples.Length - kept], .. samples.Take(kept)];
        Assert.Equal(expected, ReadAll(clip, expected.Length));
    }

    /// <summary>Reads as a looping voice would, in runs that do not match the blocks of a streamed clip.</summary>
    private static short[] ReadAll(AudioClip clip, int count)
    {
        var reader = clip.OpenReader(loop: true);
        var read = new List<short>(count);
        // Runs go 1, 3, 9, 27 and so on below 10,007, which has no factor 3, so no run becomes 0
        // and stalls the loop. With count 0 the body is skipped, and the empty clip's length never
        // divides.
        for (int run = 1; read.Count < count; run = run * 3 % 10_007)
        {
            int position = read.Count % clip.Length;
            read.AddRange(reader.Read(position, Math.Min(Math.Min(run, count - read.Count), clip.Length - position)));
        }
        return [.. read];
    }

    /// <summary>
    /// Climbs by 7 from -30,000 and wraps before passing 30,000, so each value fits a short. The
    /// pattern repeats only after 60,001 samples, which makes a shifted block show up.
    /// </summary>
    private static short[] Music(int length) =>
        [.. Enumerable.Range(0, length).Select(i => (short)(i * 7 % 60_001 - 30_000))];

    private static string WriteWav(string path, short[] samples)
    {
        File.WriteAllBytes(path, [.. new byte[AudioClip.WavHeaderBytes], .. samples.SelectMany(BitConverter.GetBytes)]);
        return path;
    }
}
