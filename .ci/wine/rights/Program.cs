using System.Security.AccessControl;
using System.Security.Principal;

// One line for each account that the file's access list lets in: "Allow Everyone ReadAndExecute, Synchronize".
foreach (FileSystemAccessRule rule in new FileInfo(args[0]).GetAccessControl().GetAccessRules(true, true, typeof(NTAccount)))
    Console.WriteLine($"{rule.AccessControlType} {rule.IdentityReference} {rule.FileSystemRights}");
