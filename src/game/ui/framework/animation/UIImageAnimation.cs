/*
 * OnAwake starts one load per address, and OnLoaded files each picture in its own slot, whatever
 * order they arrive in. When the last is in, the image appears and a run asked for earlier begins.
 * Play arms OnFrame, which shows one picture per interval and starts over or ends after the last.
 * m_index survives Stop, so a later Play goes on from there unless IndexReset is called.
 */
namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>A flip-book on the object's image. The image stays hidden until the pictures have loaded.</summary>
public sealed class UIImageAnimation : Component, IFrameStep
{
    /// <summary>The addresses of the pictures.</summary>
    public string[] spriteReferences = [];

    /// <summary>How long each picture stays, in thirtieths of a second.</summary>
    public int spritePerFrame = 6;

    public bool loop = true;
    public bool destroyOnEnd;
    public bool autoPlay;
    public bool backPlay;

    private const float FrameSeconds = 0.0333f;

    private Sprite?[]? m_sprites;
    private Image m_image = null!;
    private Action? m_callBack;
    private int m_index;
    private int m_loadedSpriteCount;
    private double m_frameTimePoint;

    public bool isPlaying { get; private set; }

    /// <summary>
    /// False before OnAwake, since a count never equals a null length. An empty list counts as
    /// loaded, yet Play starts nothing for it.
    /// </summary>
    public bool isLoaded => m_loadedSpriteCount == m_sprites?.Length;

    /// <summary>Starts now, or when the pictures have loaded. The callback follows the end of a run that does not loop.</summary>
    public void Play(Action? playCallBack = null)
    {
        m_callBack = playCallBack;
        if (!isLoaded)
        {
            autoPlay = true;
        }
        else if (m_loadedSpriteCount > 0)
        {
            Enabled = true;
            isPlaying = true;
            m_frameTimePoint = Time.Now;
        }
    }

    public void Stop() => isPlaying = false;

    public void IndexReset() => m_index = 0;

    public void Destroy() => Object.Destroy();

    public void OnFrame()
    {
        if (!isPlaying || m_sprites is null || m_frameTimePoint > Time.Now)
            return;
        // At the default of 6 this is about 0.2 s.
        m_frameTimePoint = Time.Now + spritePerFrame * FrameSeconds;
        // With four pictures, backPlay shows slots 3, 2, 1, 0.
        m_image.Sprite = m_sprites[backPlay ? m_sprites.Length - 1 - m_index : m_index];
        if (++m_index < m_sprites.Length)
            return;

        m_index = 0;
        if (!loop)
        {
            // Only this component is switched off, so the image keeps its last picture; Play
            // switches it on again.
            Enabled = false;
            m_callBack?.Invoke();
            m_callBack = null;
        }
        // This holds for a looping run too, which then ends after one round.
        if (destroyOnEnd)
            Destroy();
    }

    protected override void OnAwake()
    {
        m_image = Object.Require<Image>();
        m_image.Enabled = false;
        m_sprites = new Sprite?[spriteReferences.Length];
        foreach (var (slot, address) in spriteReferences.Index())
            Assets.LoadAsync<Sprite>(address).OnDone(load => OnLoaded(slot, load.Result));
    }

    protected override void OnDestroy()
    {
        foreach (var sprite in m_sprites!)
            Assets.Release(sprite);
    }

    private void OnLoaded(int slot, Sprite? sprite)
    {
        // OnDestroy has already gone through the slots by now, so a late picture has to be
        // released here.
        if (IsDestroyed)
        {
            Assets.Release(sprite);
            return;
        }
        m_sprites![slot] = sprite;
        m_loadedSpriteCount++;
        if (!isLoaded)
            return;
        m_image.Enabled = true;
        if (autoPlay)
            Play(m_callBack);
    }
}
