namespace TarnwickTools;

/// <summary>The result of a threaded request, on its way from the worker to the main thread.</summary>
public sealed class HttpDesc
{
    /// <summary>How many records are made in advance.</summary>
    public const int cfg_CacheCount = 5;

    /// <summary>Guards the queues of records.</summary>
    public static readonly Lock cfg_LockObj = new();

    /// <summary>The response body, or the failure's message.</summary>
    public string Param = "";

    public bool bSuccess;
    public Action<string>? SuccessFunc;
    public Action<string>? FailFunc;
    public bool isUse;

    public void Fill(bool success, string text, Action<string>? onSuccess, Action<string>? onFail)
    {
        bSuccess = success;
        Param = text;
        SuccessFunc = onSuccess;
        FailFunc = onFail;
        isUse = true;
    }

    public void Excute()
    {
        try
        {
            (bSuccess ? SuccessFunc : FailFunc)?.Invoke(Param);
        }
        finally
        {
            isUse = false;
        }
    }
}
