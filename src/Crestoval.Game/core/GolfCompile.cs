namespace Crestoval.Game;

/// <summary>FORMAL is the release; KEYBOARD adds test keys, developer pages and logs.</summary>
public enum _COMPILE_VERSION { FORMAL, KEYBOARD }

/// <summary>The customer whose logos, flag and scoring limits apply.</summary>
public enum _COMPILE_COMPANY { TOVAK, KELM, NUDRA, ZUV }

public enum _COMPILE_PRODUCT { BOARD, MOBILE }

/// <summary>The set of languages an edition offers.</summary>
public enum _COMPILE_LANGUAGE
{
    ALL, ENGLISH, KOREA, JAPAN, CHINA, TAIWAN,
    ENG_KOREA = 100, ENG_JAPAN, ENG_CHINA, ENG_TAIWAN,
    ENG_KOREA_CHINA = 200,
}

/// <summary>The edition of the game, fixed for the whole run.</summary>
public sealed record GolfCompile
{
    public _COMPILE_VERSION m_Compile_Version { get; init; } = _COMPILE_VERSION.FORMAL;

    public _COMPILE_COMPANY m_Compile_Company { get; init; } = _COMPILE_COMPANY.ZUV;

    public _COMPILE_PRODUCT m_Compile_Product { get; init; } = _COMPILE_PRODUCT.MOBILE;

    public _COMPILE_LANGUAGE m_Compile_Language { get; init; } = _COMPILE_LANGUAGE.ALL;

    public string m_Compile_CountryCode { get; init; } = "NULL";

    /// <summary>The mode menu waits for a choice; otherwise it passes straight into putting practice.</summary>
    public bool StaysOnMenu { get; init; }

    public bool IsDeveloper => m_Compile_Version == _COMPILE_VERSION.KEYBOARD;

    /// <summary>The one company whose edition has rules and an installer of its own.</summary>
    public bool IsKelm => m_Compile_Company == _COMPILE_COMPANY.KELM;

    /// <summary>The highest green speed that the editors offer and the options file keeps.</summary>
    public int FastestGreen => IsKelm ? 7 : 10;
}
