/// <summary>The currency that a fly effect shows.</summary>
public enum MoneyType
{
    Diamond = 0,
    Money = 1,
    Physic = 2,
    Heart = 3,
}
