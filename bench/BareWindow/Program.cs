using BareWindow;

using var window = new BareWindowGame(args.Contains("--log-alloc"));
window.Run();
