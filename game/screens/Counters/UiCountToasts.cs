namespace Zorhaven;

/// <summary>The toast that counts coins.</summary>
public class UiCoinCountToast : UiCountToastBase;

/// <summary>The toast that counts gems.</summary>
public class UiGemCountToast : UiCountToastBase;
