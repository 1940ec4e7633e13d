System.Console.WriteLine("Gaffer host comes next");
