/*
 * Holds one row of the text table, fixed once built: a category and thirteen language columns.
 * They are all strings, so translateConfig names the language arguments, as a swapped pair would
 * compile unnoticed.
 */
namespace Config;

/// <summary>A text in every language. A language without a translation holds "".</summary>
public sealed class translateCell(
    string value, string zh_CN, string zh_TW, string en_US, string de_DE, string es_ES, string fr_FR, string it_IT,
    string pt_PT, string ru_RU, string th_TH, string tr_TR, string jpn_JPN, string kr_KR)
{
    /// <summary>The category.</summary>
    public readonly string value = value;

    /// <summary>
    /// Also read by resourceConfig, which copies an animal's Chinese name into its remarks.
    /// </summary>
    public readonly string zh_CN = zh_CN;
    /// <summary>
    /// Wording has no such language, so translateConfig passes "" here.
    /// </summary>
    public readonly string zh_TW = zh_TW;
    public readonly string en_US = en_US;
    public readonly string de_DE = de_DE;
    public readonly string es_ES = es_ES;
    public readonly string fr_FR = fr_FR;
    public readonly string it_IT = it_IT;
    public readonly string pt_PT = pt_PT;
    public readonly string ru_RU = ru_RU;
    public readonly string th_TH = th_TH;
    public readonly string tr_TR = tr_TR;
    public readonly string jpn_JPN = jpn_JPN;
    public readonly string kr_KR = kr_KR;
}
