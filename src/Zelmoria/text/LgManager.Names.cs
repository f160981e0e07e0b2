namespace Zelmoria.Text;

public static partial class LgManager
{
    /// <summary>A person's full name from its two table rows; <paramref name="sex"/> is true for a woman.</summary>
    public static string GetPeoName(bool sex, int surname, int name) =>
        (surnameArr.ElementAtOrDefault(surname) ?? "Tobrin") + GivenNames(sex).ElementAtOrDefault(name);

    public static void RandomName(bool sex, out int surname, out int name)
    {
        surname = Rng.Range(0, surnameArr.Length);
        name = Rng.Range(0, GivenNames(sex).Length);
    }

    /// <summary>A random suggestion for the hotel's name.</summary>
    public static string RandomStudioName() => Rng.Pick(studioName);

    /// <summary>A random performer.</summary>
    public static string RandomMingXin() => Rng.Pick(mingxin);

    public static string GetTobrinBirthday() => Rng.Pick(TobrinBirthday);

    /// <summary>A random birthday wish for an employee.</summary>
    public static string GetOtehrPeopleBirthday() => Rng.Pick(OtehrPeopleBirthday);

    private static string[] GivenNames(bool sex) => sex ? girlNameArr : boyNameArr;
}
