namespace Tessel.MessageCenter;

/// <summary>
/// What travels on the bus. A message belongs to the bus from the moment it is sent; a listener must not keep it.
/// </summary>
public abstract class Message : IObjectPoolable
{
    public int messageID;

    public virtual void OnDeathToPool()
    {
    }

    public virtual void OnRecovery()
    {
    }

    /// <summary>Returns this instance to the pool of its class. The bus calls it after the last listener.</summary>
    public abstract void Release();
}
