namespace SixRealms.Game;

/// <summary>Ends the run of an event as a failure. The reason goes to the developer log only.</summary>
internal sealed class 事件失败(string 原因) : Exception(原因);
