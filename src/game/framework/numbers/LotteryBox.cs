namespace Tidemarch.Game.Framework.Numbers;

/// <summary>Draws by weight.</summary>
public sealed class LotteryBox<T>
{
    private readonly List<RandomData<T>> m_rewardPool = [];
    private float m_allProbability;

    public void AddElement(T reward, float probability)
    {
        m_rewardPool.Add(new RandomData<T>(reward, probability));
        m_allProbability += probability;
    }

    public void Clear()
    {
        m_rewardPool.Clear();
        m_allProbability = 0;
    }

    /// <summary>Nothing when the box is empty.</summary>
    public T? Draw() => m_rewardPool.Count == 0 ? default : m_rewardPool[DrawIndex()].reward;

    /// <summary>Draws several times; with <paramref name="needDelete"/> each pick leaves the box, which may run out.</summary>
    public List<T> Draw(int count, bool needDelete)
    {
        List<T> picks = [];
        while (picks.Count < count && m_rewardPool.Count > 0)
        {
            int index = DrawIndex();
            picks.Add(m_rewardPool[index].reward);
            if (!needDelete)
                continue;
            m_allProbability -= m_rewardPool[index].probability;
            m_rewardPool.RemoveAt(index);
        }
        return picks;
    }

    private int DrawIndex()
    {
        float roll = Rng.Range(0, m_allProbability);
        float sum = 0;
        // The last element takes what is left, also where rounding has put the total a little above the weights' sum.
        for (int i = 0; i < m_rewardPool.Count - 1; i++)
        {
            sum += m_rewardPool[i].probability;
            if (sum >= roll)
                return i;
        }
        return m_rewardPool.Count - 1;
    }
}

public readonly record struct RandomData<T>(T reward, float probability);
