namespace Gaffer.ContentGen;

/// <summary>
/// Name material of one nation or region: common first names, and surname beginnings and endings that are
/// joined into invented surnames. An optional particle ("van", "De") sits in front of some surnames.
/// </summary>
public sealed class NamePool
{
    public NamePool(string firstNames, string surnameStarts, string surnameEnds, string particles = "", double particleChance = 0)
    {
        FirstNames = Words(firstNames);
        SurnameStarts = Words(surnameStarts);
        SurnameEnds = surnameEnds == "" ? new[] { "" } : Words(surnameEnds);
        Particles = Words(particles);
        ParticleChance = particleChance;
    }

    public string[] FirstNames { get; }
    public string[] SurnameStarts { get; }
    public string[] SurnameEnds { get; }
    public string[] Particles { get; }
    public double ParticleChance { get; }

    public string FirstName(ContentRandom random) => random.Pick(FirstNames);

    public string Surname(ContentRandom random)
    {
        var name = random.Pick(SurnameStarts) + random.Pick(SurnameEnds);
        if (Particles.Length > 0 && random.Value() < ParticleChance) name = random.Pick(Particles) + " " + name;
        return name;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
