namespace Crestoval.Game;

public static class Slots
{
    public static bool HasSlot<T>(this IReadOnlyList<T> items, int slot) => slot >= 0 && slot < items.Count;

    /// <summary>The entry at a position; null or zero outside the list.</summary>
    public static T? Slot<T>(this IReadOnlyList<T> items, int slot) => items.HasSlot(slot) ? items[slot] : default;
}
