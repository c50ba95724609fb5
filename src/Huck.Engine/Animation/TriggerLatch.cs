namespace Huck.Engine.Animation;

/// <summary>
/// The set triggers of one runtime and the order they were set in, so the most recent one can win.
/// </summary>
internal sealed class TriggerLatch
{
    // 0 means not set; otherwise the value of a counter that grows with every set.
    private readonly long[] setOrder;
    private long setCount;

    // How many triggers are set; most frames of most runtimes have none, and then there is nothing to look through.
    private int setTriggers;

    public TriggerLatch(int triggerCount)
    {
        setOrder = new long[triggerCount];
    }

    public void Set(int trigger)
    {
        if (setOrder[trigger] == 0)
        {
            setTriggers++;
        }

        setOrder[trigger] = ++setCount;
    }

    public void Reset(int trigger)
    {
        if (setOrder[trigger] != 0)
        {
            setTriggers--;
        }

        setOrder[trigger] = 0;
    }

    public bool IsSet(int trigger) => setOrder[trigger] != 0;

    public void Clear()
    {
        Array.Clear(setOrder);
        setTriggers = 0;
    }

    /// <summary>Clears every set trigger but the most recently set one, and returns it (-1 when none is set).</summary>
    public int KeepLatest()
    {
        if (setTriggers == 0)
        {
            return -1;
        }

        var latest = -1;
        for (var i = 0; i < setOrder.Length; i++)
        {
            if (setOrder[i] == 0)
            {
                continue;
            }

            if (latest >= 0 && setOrder[latest] > setOrder[i])
            {
                setOrder[i] = 0;
                continue;
            }

            if (latest >= 0)
            {
                setOrder[latest] = 0;
            }

            latest = i;
        }

        setTriggers = 1;
        return latest;
    }
}
