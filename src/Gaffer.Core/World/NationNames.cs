namespace Gaffer.World;

/// <summary>
/// A nation's name material: common first names, and surname beginnings and endings joined into surnames; an
/// optional particle ("van", "De") stands in front of some.
/// </summary>
public sealed record NationNames(string[] FirstNames, string[] SurnameStarts, string[] SurnameEnds, string[] Particles, double ParticleChance)
{
    public string FirstName(WorldRandom random) => random.Pick(FirstNames);

    public string Surname(WorldRandom random)
    {
        var name = random.Pick(SurnameStarts) + random.Pick(SurnameEnds);
        if (Particles.Length > 0 && random.Value() < ParticleChance) name = random.Pick(Particles) + " " + name;
        return name;
    }
}
