namespace NIRK.Core.Logic.Tests;

/// <summary>Assertions and inputs that several tests share.</summary>
internal static class Check
{
    public static void Fails(string message, Action action) => Assert.Equal(message, Assert.ThrowsAny<Exception>(action).Message);

    /// <summary>The bytes allocated by an action that has already run once.</summary>
    public static long Allocated(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Every truncation of some data, and copies with a few bytes changed. The sequence is the same on every run.</summary>
    public static IEnumerable<byte[]> Damage(byte[] data, int mutations)
    {
        for (int length = 0; length < data.Length; length++)
        {
            yield return data[..length];
        }

        var random = new NirkRandom(1);
        for (int i = 0; i < mutations; i++)
        {
            byte[] copy = [.. data];
            copy[random.Next(0, copy.Length)] = (byte)random.Next(0, 256);
            copy[random.Next(0, copy.Length)] = data[random.Next(0, data.Length)];
            yield return copy;
        }
    }
}
