/*
 * Holds the fixed table of seventy teams and turns a place in it into a playing level. The index
 * is the key that joins everything: the program makes one squad per index, the writer puts out
 * flags and world entries in the same order, and the settings name ranges of indices. Level reads
 * no field of the nation, only its index: below EuropeanCount it follows a curve from 1 down to
 * the tuning's floor, and from there on it looks up a set value and scales it. Moving a row
 * therefore changes how strong that team is.
 */
using static Gaffer.ContentGen.NamePools;

namespace Gaffer.ContentGen;

/// <summary>The teams in team-index order: the European nations strongest first, then the invitation sides.</summary>
public static class Nations
{
    /// <summary>
    /// The border between the two parts of the table, and it must equal the number of European rows
    /// in All. Level uses it to choose between curve and lookup, and the settings derive the
    /// qualifier range and the highest selectable team from it, both ending at 54. With the default
    /// floor of 0.34, index 0 gets level 1, index 27 about 0.63 and index 54 exactly the floor,
    /// because the index is divided by 54 before the curve is applied.
    /// </summary>
    public const int EuropeanCount = 55;

    /// <summary>
    /// Keeps the table rows short by taking the flag colours as one string. It splits at every
    /// single space and drops nothing, so a doubled space would put an empty colour into the flag
    /// list, while repeated colours stay as separate entries. Order and spelling matter as well:
    /// Nation.TeamColor takes the first entry that differs from "#FFFFFF", compared letter for
    /// letter, so England's "#FFFFFF #CE1124" gives "#CE1124". White must be written in capitals to
    /// be passed over.
    /// </summary>
    private static Nation N(string id, string name, NamePool names, string city, string pattern, string colors) =>
        new(id, name, names, city, pattern, colors.Split(' '));

    /// <summary>
    /// The id is what the team data, settings and world file use for a team, while the display name
    /// goes to the flag list; hence "CzechRepublic" beside "Czech Republic". Ids must hold no
    /// comma, because the team data is written without quoting. Several teams share a name pool,
    /// such as Greece with Cyprus or Albania with Kosovo, so a change to one pool alters the name
    /// material of both. The blank lines mark the groups at indices 55, 60 and 65, which the
    /// invitation ranges in the settings repeat as numbers.
    /// </summary>
    public static readonly Nation[] All =
    {
        N("France", "France", French, "Paris", "v3", "#0055A4 #FFFFFF #EF4135"),
        N("Spain", "Spain", Spanish, "Madrid", "h3", "#AA151B #F1BF00 #AA151B"),
        N("England", "England", English, "London", "cross", "#FFFFFF #CE1124"),
        N("Belgium", "Belgium", Belgian, "Brussels", "v3", "#000000 #FDDA24 #EF3340"),
        N("Portugal", "Portugal", Portuguese, "Lisbon", "v2", "#006600 #FF0000"),
        N("Netherlands", "Netherlands", Dutch, "Amsterdam", "h3", "#AE1C28 #FFFFFF #21468B"),
        N("Italy", "Italy", Italian, "Rome", "v3", "#009246 #FFFFFF #CE2B37"),
        N("Croatia", "Croatia", Croatian, "Zagreb", "h3emblem", "#FF0000 #FFFFFF #171796 #FF0000"),
        N("Germany", "Germany", German, "Berlin", "h3", "#000000 #DD0000 #FFCE00"),
        N("Switzerland", "Switzerland", Swiss, "Bern", "greek", "#FF0000 #FFFFFF"),
        N("Denmark", "Denmark", Danish, "Copenhagen", "nordic", "#C8102E #FFFFFF"),
        N("Austria", "Austria", Austrian, "Vienna", "h3", "#ED2939 #FFFFFF #ED2939"),
        N("Ukraine", "Ukraine", Ukrainian, "Kyiv", "h2", "#0057B7 #FFD700"),
        N("Turkey", "Turkey", Turkish, "Ankara", "disc", "#E30A17 #FFFFFF"),
        N("Sweden", "Sweden", Swedish, "Stockholm", "nordic", "#006AA7 #FECC00"),
        N("Poland", "Poland", Polish, "Warsaw", "h2", "#FFFFFF #DC143C"),
        N("Hungary", "Hungary", Hungarian, "Budapest", "h3", "#CD2A3E #FFFFFF #436F4D"),
        N("Serbia", "Serbia", Serbian, "Belgrade", "h3emblem", "#C6363C #0C4076 #FFFFFF #C6363C"),
        N("Wales", "Wales", Welsh, "Cardiff", "h2", "#FFFFFF #00B140"),
        N("CzechRepublic", "Czech Republic", Czech, "Prague", "triangle", "#FFFFFF #D7141A #11457E"),
        N("Scotland", "Scotland", Scottish, "Glasgow", "saltire", "#005EB8 #FFFFFF"),
        N("Norway", "Norway", Norwegian, "Oslo", "nordic", "#BA0C2F #FFFFFF #00205B"),
        N("Russia", "Russia", Russian, "Moscow", "h3", "#FFFFFF #0039A6 #D52B1E"),
        N("Slovakia", "Slovakia", Slovak, "Bratislava", "h3emblem", "#FFFFFF #0B4EA2 #EE1C25 #EE1C25"),
        N("Romania", "Romania", Romanian, "Bucharest", "v3", "#002B7F #FCD116 #CE1126"),
        N("Slovenia", "Slovenia", Slovenian, "Ljubljana", "h3emblem", "#FFFFFF #005DA4 #ED1C24 #FFFFFF"),
        N("Greece", "Greece", Greek, "Athens", "canton", "#0D5EAF #FFFFFF #0D5EAF"),
        N("RepublicOfIreland", "Republic of Ireland", Irish, "Dublin", "v3", "#169B62 #FFFFFF #FF883E"),
        N("Georgia", "Georgia", Georgian, "Tbilisi", "crosslets", "#FFFFFF #FF0000"),
        N("Finland", "Finland", Finnish, "Helsinki", "nordic", "#FFFFFF #002F6C"),
        N("Albania", "Albania", Albanian, "Tirana", "disc", "#E41E20 #000000"),
        N("BosniaAndHerzegovina", "Bosnia and Herzegovina", Bosnian, "Sarajevo", "triangle", "#002395 #FECB00"),
        N("NorthMacedonia", "North Macedonia", Macedonian, "Skopje", "disc", "#D20000 #FFE600"),
        N("Iceland", "Iceland", Icelandic, "Reykjavik", "nordic", "#02529C #FFFFFF #DC1E35"),
        N("Israel", "Israel", Israeli, "Jerusalem", "h3emblem", "#0038B8 #FFFFFF #0038B8 #0038B8"),
        N("NorthernIreland", "Northern Ireland", Scottish, "Belfast", "crossstar", "#FFFFFF #CC0000 #FFFFFF #CC0000"),
        N("Montenegro", "Montenegro", Montenegrin, "Podgorica", "disc", "#C40308 #D3AE3B"),
        N("Bulgaria", "Bulgaria", Bulgarian, "Sofia", "h3", "#FFFFFF #00966E #D62612"),
        N("Kosovo", "Kosovo", Albanian, "Pristina", "disc", "#244AA5 #D0A650"),
        N("Armenia", "Armenia", Armenian, "Yerevan", "h3", "#D90012 #0033A0 #F2A800"),
        N("Belarus", "Belarus", Belarusian, "Minsk", "h2", "#C8313E #4AA657"),
        N("Kazakhstan", "Kazakhstan", Kazakh, "Astana", "disc", "#00AFCA #FEC50C"),
        N("Luxembourg", "Luxembourg", Luxembourgish, "Luxembourg", "h3", "#EF3340 #FFFFFF #00A3E0"),
        N("Azerbaijan", "Azerbaijan", Azerbaijani, "Baku", "h3emblem", "#00B5E2 #EF3340 #509E2F #FFFFFF"),
        N("Estonia", "Estonia", Estonian, "Tallinn", "h3", "#0072CE #000000 #FFFFFF"),
        N("Cyprus", "Cyprus", Greek, "Nicosia", "disc", "#FFFFFF #D57800"),
        N("FaroeIslands", "Faroe Islands", Faroese, "Torshavn", "nordic", "#FFFFFF #0065BD #EF303E"),
        N("Latvia", "Latvia", Latvian, "Riga", "h3thin", "#9E3039 #FFFFFF"),
        N("Lithuania", "Lithuania", Lithuanian, "Vilnius", "h3", "#FDB913 #006A44 #C1272D"),
        N("Moldova", "Moldova", Romanian, "Chisinau", "v3emblem", "#0046AE #FFD200 #CC092F #B07E3A"),
        N("Malta", "Malta", Maltese, "Valletta", "v2", "#FFFFFF #CF142B"),
        N("Andorra", "Andorra", Catalan, "Andorra la Vella", "v3emblem", "#10069F #FEDD00 #D50032 #D50032"),
        N("Gibraltar", "Gibraltar", Gibraltarian, "Gibraltar", "h3emblem", "#FFFFFF #FFFFFF #DA000C #DA000C"),
        N("Liechtenstein", "Liechtenstein", Austrian, "Vaduz", "h2", "#002B7F #CE1126"),
        N("SanMarino", "San Marino", Italian, "Serravalle", "h2", "#FFFFFF #5EB6E4"),

        N("Argentina", "Argentina", LatinAmerican, "Buenos Aires", "h3emblem", "#74ACDF #FFFFFF #74ACDF #F6B40E"),
        N("Brazil", "Brazil", Brazilian, "Rio de Janeiro", "disc", "#009C3B #FFDF00"),
        N("Uruguay", "Uruguay", LatinAmerican, "Montevideo", "canton", "#FFFFFF #0038A8 #FFFFFF"),
        N("Colombia", "Colombia", LatinAmerican, "Bogota", "h3", "#FCD116 #003893 #CE1126"),
        N("Ecuador", "Ecuador", LatinAmerican, "Quito", "h3emblem", "#FFDD00 #034EA2 #ED1C24 #A0522D"),

        N("Morocco", "Morocco", Moroccan, "Rabat", "disc", "#C1272D #006233"),
        N("Senegal", "Senegal", Senegalese, "Dakar", "v3emblem", "#00853F #FDEF42 #E31B23 #00853F"),
        N("Nigeria", "Nigeria", Nigerian, "Abuja", "v3", "#008751 #FFFFFF #008751"),
        N("Egypt", "Egypt", Egyptian, "Cairo", "h3emblem", "#CE1126 #FFFFFF #000000 #C09300"),
        N("IvoryCoast", "Ivory Coast", Ivorian, "Abidjan", "v3", "#F77F00 #FFFFFF #009E60"),

        N("Japan", "Japan", Japanese, "Tokyo", "disc", "#FFFFFF #BC002D"),
        N("SouthKorea", "South Korea", Korean, "Seoul", "taegeuk", "#FFFFFF #CD2E3A #0047A0 #000000"),
        N("UnitedStates", "United States", American, "Chicago", "canton", "#B22234 #FFFFFF #3C3B6E"),
        N("Mexico", "Mexico", LatinAmerican, "Mexico City", "v3emblem", "#006847 #FFFFFF #CE1126 #8B4513"),
        N("Australia", "Australia", Australian, "Sydney", "canton", "#012169 #012169 #C8102E"),
    };

    /// <summary>
    /// Playing level, 1 for the strongest: a smooth fall down the European order to the floor, set values for
    /// the invitation sides. Every skill of a squad is its level times a fixed shape, so two teams of equal
    /// level play alike whatever their place in the order.
    /// </summary>
    public static double Level(int index, ContentTuning tuning) => index < EuropeanCount
        ? 1 - (1 - tuning.LevelFloor) * Math.Pow(index / (double)(EuropeanCount - 1), LevelCurve)
        : InvitationLevel[index - EuropeanCount] * tuning.InvitationScale;

    /// <summary>Below 1 the fall is a little steeper at the top than at the bottom.</summary>
    private const double LevelCurve = 0.85;

    /// <summary>
    /// One entry for each row of All after the European ones, in the same order: Japan at index 65
    /// reads entry 10, which is 0.84. A row added without its entry here would make Level fail with
    /// an index out of range. Unlike the European part, order within a group says nothing about
    /// strength, as Ivory Coast's 0.80 follows Egypt's 0.74. The level floor has no effect on these
    /// values; only the invitation scale does, so a scale of 0.9 takes Argentina from 0.99 to
    /// 0.891.
    /// </summary>
    private static readonly double[] InvitationLevel =
    {
        0.99, 0.98, 0.90, 0.88, 0.79, // South America
        0.87, 0.84, 0.78, 0.74, 0.80, // Africa
        0.84, 0.80, 0.79, 0.78, 0.71, // Asia, North America, Oceania
    };
}
