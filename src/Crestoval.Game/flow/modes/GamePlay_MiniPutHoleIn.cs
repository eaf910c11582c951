namespace Crestoval.Game;

/// <summary>The short putting game, in which only a holed putt scores.</summary>
public sealed class GamePlay_MiniPutHoleIn : GamePlay_MiniPut
{
    protected override void SetUpGreen()
    {
        gOption.MiniGame_PutHoleIn_Clear();
        gOption.MiniGame_PutHoleIn_SetRandom();
        Show(true, m_DlgDist);
        ShowRings(null);
    }
}
