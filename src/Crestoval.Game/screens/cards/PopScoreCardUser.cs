namespace Crestoval.Game;

/// <summary>A player's row of the score card: strokes over par, or plain strokes in the KELM edition.</summary>
public sealed class PopScoreCardUser : Component
{
    /// <summary>0 for the first of the two backgrounds, anything else for the second.</summary>
    public required int m_BackNum { get; init; }

    public required SceneObject[] m_BackImg { get; init; }

    public required Label m_UserName { get; init; }

    public required Label[] m_UserHole { get; init; }

    public required Label[] m_UserSum { get; init; }

    public required Label m_UserTotal { get; init; }

    public void SetupUser(GolfUser pUser)
    {
        m_UserName.Text = pUser.LogIn_NickName;
        ScoreLine.Fill(m_UserHole, m_UserSum, m_UserTotal, (hole, slot) => pUser.HoleScore_GetTable(slot) switch
        {
            0 => null,
            var strokes => gCompile.IsKelm ? strokes : strokes - hole.m_Hole_Par,
        });
    }

    protected override void OnStart() => m_BackImg.ShowOnly(m_BackNum == 0 ? 0 : 1);
}
