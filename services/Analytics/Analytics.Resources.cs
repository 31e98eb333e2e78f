/*
 * Adds up currency amounts per kind, item, currency and set of destinations, and sends the totals
 * once a second. Earn and Spend only update the shared cache through Add. CheckAndSend, started
 * once at startup, loops without end: it sends each entry, empties the cache and sleeps.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Morwen;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>Sums earned and spent currency, so that a shower of coins costs one event a second.</summary>
    public static class Resources
    {
        private static readonly OrderedDictionary<string, CacheItem> cache = new(16);

        public static void Earn(string item, string currency, int value, Provider providers) =>
            Add("earn", item, currency, value, providers);

        public static void Spend(string item, string currency, int value, Provider providers) =>
            Add("spend", item, currency, value, providers);

        internal static async Task CheckAndSend()
        {
            while (true)
            {
                for (var i = 0; i < cache.Count; i++)
                    Send(cache.GetAt(i).Value);
                // An await between sending and clearing would let in amounts that the clearing
                // then drops unsent.
                cache.Clear();
                await TaskEx.DelayInSeconds(1);
            }
        }

        private static void Add(string kind, string item, string currency, int value, Provider providers)
        {
            // The destinations are part of the key, so amounts for different providers stay apart:
            // earning coins from "chest" for Firebase gives "earnchestcoins2".
            var key = $"{kind}{item}{currency}{(int)providers}";
            // The sum is made in long and clamped, so 2,000,000,000 plus 500,000,000 stays at
            // 2,147,483,647 instead of wrapping to a negative amount.
            cache[key] = cache.TryGetValue(key, out var entry)
                ? entry with
                {
                    value = (int)Math.Clamp((long)entry.value + value, int.MinValue, int.MaxValue),
                }
                : new CacheItem(providers, kind + "_virtual_currency", item, currency, value);
        }

        private static void Send(CacheItem entry) =>
            Design.NewEvent(
                entry.providers,
                entry.eventName,
                true,
                ["currency", entry.currency, "value", entry.value, "item_category", entry.item]
            );

        // A class, not a struct: the collections of shared code serve it without compiling anything as play goes.
        private sealed record CacheItem(Provider providers, string eventName, string item, string currency, int value);
    }
}
