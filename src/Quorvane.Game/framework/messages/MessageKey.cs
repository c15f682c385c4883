namespace Tessel.MessageCenter;

/// <summary>A message id as a parameter, so that the members of an id enumeration are passed without a cast.</summary>
public readonly partial record struct MessageKey(int Value)
{
    public static implicit operator MessageKey(int id) => new(id);

    public static implicit operator MessageKey(TesselBuildinMessage id) => new((int)id);
}
