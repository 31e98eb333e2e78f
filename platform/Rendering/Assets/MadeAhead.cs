using System.Threading.Tasks;

namespace Platform;

/// <summary>What an asset asked a worker to make ahead of its first use.</summary>
internal static class MadeAhead
{
    /// <summary>
    /// What the worker made, waiting for it if need be, and forgets the work; null when none was asked for. A failure
    /// there is thrown here, as making it in place would have thrown.
    /// </summary>
    public static T? Take<T>(ref Task<T>? ahead)
        where T : class
    {
        if (ahead is not { } task)
            return null;
        ahead = null;
        return task.GetAwaiter().GetResult();
    }
}
