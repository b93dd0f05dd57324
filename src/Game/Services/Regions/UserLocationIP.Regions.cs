/*
 * Turns a country code into a region name by searching a fixed table from the top. The static rows
 * hold codes as spaced text, which each instance splits once into arrays for RegionOf to search.
 * Row order decides the result, so the gdpr row must stay above europe.
 */
namespace Kavro.Services.Regions;

public sealed partial class UserLocationIP
{
    // A country that is listed twice belongs to the first of its regions.
    private static readonly (string Region, string Codes)[] COUNTRY_REGION_DB =
    [
        ("gdpr", "ch ee cz at ie gr nl pt lv lt lu es it ro pl be fr bg dk hr de hu fi cy sk mt si se gb"),
        ("europe", "va ch ad ee is am al cz ge at ie gi gr nl pt no lv lt lu es it ro pl be fr bg dk hr de hu ba fi by fo mc cy "
            + "mk sk mt si sm se gb"),
        ("oceania", "ck pw tv na ki mh nu to nz au vu sb ws fj fm"),
        ("africa", "gw zm ci eh gq eg cg cf ao ga et gn gm zw cv gh rw tz cm na ne ng tn lr ls tg td er ly bf dj sl bi bj za bw "
            + "dz sz mg ma ke ml km st mu mw so sn mr sc ug sd mz"),
        ("asia", "mn cn af am vn ge in az id ru la tw tr lk tm tj pg th np pk ph bd ua bn jp bt hk kg uz mm sg mo kh kr mv kz my"),
        ("north america", "gt ag vg ai vi ca gd aw cr cu pr ni tt gp pa do dm bb ht jm hn bs bz sx sv us mq ms ky mx"),
        ("south america", "gd py co ve cl sr bo ec gf ar gy br pe uy fk"),
        ("middle east", "om lb iq ye ir bh sy qa jo kw il ae sa"),
    ];

    /// <summary>
    /// Splits on single spaces, so codes need exactly one between them, also where two strings are
    /// joined.
    /// </summary>
    private readonly (string Region, string[] Codes)[] m_RegionDB =
        Array.ConvertAll(COUNTRY_REGION_DB, row => (row.Region, row.Codes.Split(' ')));

    /// <summary>
    /// "DE" matches gdpr first, while "NO" is only under europe. An unlisted or empty code finds
    /// the default row, whose null name becomes "".
    /// </summary>
    private string RegionOf(string countryCode) =>
        Array.Find(m_RegionDB, row => row.Codes.Contains(countryCode, StringComparer.OrdinalIgnoreCase)).Region ?? "";
}
