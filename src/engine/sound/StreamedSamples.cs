namespace Tidemarch.Engine.Sound;

/// <summary>
/// One playing of a long clip: two blocks of a fraction of a second, the one that sounds and the next, which the thread
/// pool reads from the file while the first plays, so that the audio device's thread does not wait for the disk. Only
/// a jump (a skip while no device plays, or a read that fell behind) makes it read or wait on the spot.
/// </summary>
internal sealed class StreamedSamples : ISampleReader, IThreadPoolWorkItem
{
    /// <summary>
    /// About a third of a second: each block wakes a thread of the pool, which counts in the little processor time that a
    /// hidden window uses, and a block still stays well under the size of an array that the runtime keeps for large objects.
    /// </summary>
    public const int BlockSamples = 16384;

    private const int NoBlock = -1;

    private readonly string m_path;
    private readonly int m_length;
    private readonly bool m_loop;
    private readonly short[][] m_blocks = [new short[BlockSamples], new short[BlockSamples]];
    private readonly int[] m_held = [NoBlock, NoBlock];

    // While a read is under way, the pool fills m_blocks[m_reading] and nobody else touches it.
    private volatile bool m_busy;
    private int m_reading;

    public StreamedSamples(string path, int length, bool loop)
    {
        (m_path, m_length, m_loop) = (path, length, loop);
        ReadAhead(0, 0);
    }

    private int BlockCount => (m_length + BlockSamples - 1) / BlockSamples;

    public ReadOnlySpan<short> Read(int position, int most)
    {
        int block = position / BlockSamples;
        int slot = Find(block);
        if (slot == NoBlock)
        {
            WaitForRead();
            slot = Find(block);
        }
        int next = block + 1 < BlockCount ? block + 1 : m_loop ? 0 : NoBlock;
        if (slot == NoBlock)
        {
            slot = m_held[0] == next ? 1 : 0;
            Fill(slot, block);
        }
        if (next != NoBlock && !m_busy && Find(next) == NoBlock)
            ReadAhead(1 - slot, next);
        int offset = position - block * BlockSamples;
        return m_blocks[slot].AsSpan(offset, Math.Min(most, BlockSamples - offset));
    }

    void IThreadPoolWorkItem.Execute()
    {
        Fill(m_reading, m_held[m_reading]);
        m_busy = false;
    }

    // Only after a jump, or when the pool has fallen behind by a whole block: a read of one block takes well under that.
    private void WaitForRead()
    {
        var spin = default(SpinWait);
        while (m_busy)
            spin.SpinOnce();
    }

    private int Find(int block)
    {
        for (int slot = 0; slot < m_held.Length; slot++)
        {
            if (m_held[slot] == block && (slot != m_reading || !m_busy))
                return slot;
        }
        return NoBlock;
    }

    private void ReadAhead(int slot, int block)
    {
        (m_held[slot], m_reading, m_busy) = (block, slot, true);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    // A file that goes missing or fails under the music leaves a gap of silence rather than a dead audio thread.
    private void Fill(int slot, int block)
    {
        m_held[slot] = block;
        try
        {
            AudioClip.ReadSamples(m_path, block * BlockSamples, m_blocks[slot]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            m_blocks[slot].AsSpan().Clear();
        }
    }
}
