namespace Crestoval.Content;

/// <summary>
/// How much of an occasion a banner makes: its colour, and how many rays and scraps of confetti it has.
/// </summary>
internal sealed record Fanfare(Color Accent, int Rays = 0, int Confetti = 0)
{
    public static readonly Fanfare Triumph = new(Theme.Gold, Rays: 14, Confetti: 110);
    public static readonly Fanfare Delight = new(Theme.Gold, Rays: 12, Confetti: 50);
    public static readonly Fanfare Approval = new(Theme.Lime, Rays: 10);
    public static readonly Fanfare Sober = new(Color.Hex(0x9CCBEA));
}
