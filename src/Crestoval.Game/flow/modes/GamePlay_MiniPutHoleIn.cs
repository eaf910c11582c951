namespace Crestoval.Game;

/// <summary>The short putting game, in which only a holed putt scores.</summary>
public sealed class GamePlay_MiniPutHoleIn : GamePlay_MiniPut
{
    protected override void Random_Init()
    {
        gOption.MiniGame_PutHoleIn_Clear();
        gOption.MiniGame_PutHoleIn_SetRandom();
    }

    protected override void DressGreen() => ShowRings(null);

    protected override void Dlg_Init()
    {
        base.Dlg_Init();
        m_DlgDist.Active = true;
    }
}
