namespace Crestoval.Game;

/// <summary>The pictures of which each edition's company has its own.</summary>
public static class CompanyPictures
{
    public static Texture? Load(string name)
    {
        string company = gCompile.m_Compile_Company switch
        {
            _COMPILE_COMPANY.KELM => "Kelm",
            _COMPILE_COMPANY.NUDRA => "Nudra",
            _COMPILE_COMPANY.ZUV => "ZUV",
            _ => "Tovak",
        };
        return Resources.Load<Texture>($"01_Company/{company}/{name}");
    }
}
