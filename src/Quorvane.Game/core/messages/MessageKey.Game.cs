/*
 * Lets a GameMessageDefine member be passed wherever a MessageKey is expected, by its integer
 * value.
 */
namespace Tessel.MessageCenter;

public readonly partial record struct MessageKey
{
    public static implicit operator MessageKey(GameMessageDefine id) => new((int)id);
}
