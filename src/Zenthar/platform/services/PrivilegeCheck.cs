namespace Zenthar.Platform;

/// <summary>The desktop's integrity check: a game running with administrator or root rights is refused.</summary>
public sealed class PrivilegeCheck : IIntegrityCheck
{
    public bool IsCompromised() => Environment.IsPrivilegedProcess;
}
