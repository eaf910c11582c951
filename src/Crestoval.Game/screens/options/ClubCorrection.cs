namespace Crestoval.Game;

/// <summary>One kind of per-club tuning, with or without a ball: how it is stepped and how it reads.</summary>
public abstract record ClubCorrection(bool WithBall)
{
    /// <summary>The step that makes the shown value move by one.</summary>
    public abstract int StepOf(int groupSlot);

    public abstract void Step(int groupSlot, int nMove);

    public abstract string TextOf(int groupSlot);

    /// <summary>Percent of the computed ball speed, shown in steps of two from 100.</summary>
    public sealed record Distance(bool WithBall) : ClubCorrection(WithBall)
    {
        private const int Neutral = 100, Reach = 20, PercentPerStep = 2;

        public override int StepOf(int groupSlot) => 1;

        public override void Step(int groupSlot, int nMove)
        {
            ref int percent = ref gOption.DistanceFactor(WithBall, groupSlot);
            int moved = percent + PercentPerStep * nMove;
            Settings.Change(out percent, Math.Clamp(moved, Neutral - Reach, Neutral + Reach));
        }

        public override string TextOf(int groupSlot) =>
            ((gOption.DistanceFactor(WithBall, groupSlot) - Neutral) / PercentPerStep).Text();
    }

    /// <summary>Tenths of a degree. Full shots with a ball are shown as an arrow and a count of coarse steps.</summary>
    public sealed record Direction(bool WithBall) : ClubCorrection(WithBall)
    {
        public const int TenthsPerArrowStep = 25;

        private const int TenthsPerFineStep = 5;
        private const int PutterReach = 50, ReachWithBall = 150, ReachWithoutBall = 100;

        public override int StepOf(int groupSlot) => ShowsArrow(groupSlot) ? TenthsPerArrowStep : TenthsPerFineStep;

        public override void Step(int groupSlot, int nMove)
        {
            int reach = groupSlot == Clubs.PutterSlot ? PutterReach : WithBall ? ReachWithBall : ReachWithoutBall;
            ref int tenths = ref gOption.AngleCorrection(WithBall, groupSlot);
            Settings.Change(out tenths, Math.Clamp(tenths + nMove, -reach, reach));
        }

        public override string TextOf(int groupSlot)
        {
            int tenths = gOption.AngleCorrection(WithBall, groupSlot);
            if (!ShowsArrow(groupSlot))
                return (tenths / 10m).Text("0.0") + " °";
            return (tenths < 0 ? "↖ " : tenths > 0 ? "↗  " : "") + (Math.Abs(tenths) / TenthsPerArrowStep).Text();
        }

        private bool ShowsArrow(int groupSlot) => WithBall && groupSlot != Clubs.PutterSlot;
    }
}
