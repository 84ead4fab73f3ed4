namespace Skyramp.Sdk;

/// <summary>Where the game runs. Web portals take 1 to 19; only the two phone platforms have back ends here.</summary>
public enum PlatformType
{
    Unknown = 0,
    Web_Generic = 1, Web_Portal2 = 2, Web_Portal3 = 3, Web_Portal4 = 4, Web_Portal5 = 5, Web_Portal6 = 6, Web_Portal7 = 7,
    Web_Portal8 = 8, Web_Portal9 = 9, Web_Portal10 = 10, Web_Portal11 = 11, Web_Portal12 = 12, Web_Portal13 = 13,
    Web_Portal14 = 14, Web_KorvaGames = 15, Web_Portal16 = 16, Web_Portal17 = 17, Web_Portal18 = 18, Web_Portal19 = 19,
    Android_Generic = 20, IOS_Generic = 21, Desktop_Generic = 22, Console_Generic = 23,
}
