#!/usr/bin/env python3
"""The folder-to-folder reference graph of the game library, and its cycles.

Run from the repository root:  python3 tools/refgraph.py [--files]
(--files also names, for every arrow, the files that make it.)

A folder is a top-level folder of src/Pulpfire ("(root)" for the files beside them); the engine,
src/Pulpfire.Platform, counts as the folder "platform". An arrow A -> B means files in A name types
declared in B; its weight is the number of (file, type) pairs behind it. Types are found by name:
every class, struct, record, interface, enum and delegate declared, and every identifier in the code
(comments and strings left out) that names one of them in a namespace the file sees: its own and
those around it, its using directives, or one written out before the name (Scenes.Services.AdLayer).
"""
import argparse
import os
import re
import sys
from collections import defaultdict

GAME = os.path.join("src", "Pulpfire")
ENGINE = os.path.join("src", "Pulpfire.Platform")
DECLARED = re.compile(
    r"\b(?:record\s+(?:struct|class)|class|struct|record|interface|enum)\s+([A-Za-z_]\w*)"
    r"|\bdelegate\s+[\w<>\[\],.?\s]+?\s([A-Za-z_]\w*)\s*[<(]")
NAMESPACE = re.compile(r"^\s*namespace\s+([\w.]+)", re.M)
USING = re.compile(r"^\s*(?:global\s+)?using\s+([\w.]+)\s*;", re.M)
# A name with what is written before it: A.B.Name (a member after a dot is kept out by the caller).
CHAIN = re.compile(r"(?<![\w.])((?:[A-Za-z_]\w*\.)*)([A-Za-z_]\w*)")
COMMENT_OR_TEXT = re.compile(
    r'//[^\n]*|/\*.*?\*/|@"(?:""|[^"])*"|\$?"(?:\\.|[^"\\\n])*"|\'(?:\\.|[^\'\\\n])\'', re.S)


def sources():
    """Yields (folder, path) for every C# file of the game and the engine."""
    for root, label in ((GAME, None), (ENGINE, "platform")):
        for here, dirs, files in os.walk(root):
            dirs[:] = [d for d in dirs if d not in ("bin", "obj")]
            for name in files:
                if name.endswith(".cs"):
                    path = os.path.join(here, name)
                    parts = os.path.relpath(path, root).split(os.sep)
                    yield label or (parts[0] if len(parts) > 1 else "(root)"), path


def code_of(path):
    with open(path, encoding="utf-8-sig") as f:
        return COMMENT_OR_TEXT.sub(" ", f.read())


def seen_namespaces(code):
    """The namespaces whose types a file names without writing them out: its own, those around it, its usings."""
    own = NAMESPACE.search(code)
    parts = own.group(1).split(".") if own else []
    around = {".".join(parts[:i]) for i in range(1, len(parts) + 1)}
    return around | set(USING.findall(code)), around


def graph():
    files = [(folder, path, code_of(path)) for folder, path in sources()]
    homes = defaultdict(set)
    for folder, _, code in files:
        own = NAMESPACE.search(code)
        space = own.group(1) if own else ""
        for found in DECLARED.findall(code):
            homes[(space, found[0] or found[1])].add(folder)
    edges = defaultdict(lambda: defaultdict(set))
    for folder, path, code in files:
        seen, around = seen_namespaces(code)
        body = "\n".join(line for line in code.split("\n") if not re.match(r"\s*(using|namespace)\b", line))
        used = set()
        for chain in CHAIN.finditer(body):
            written = chain.group(1).rstrip(".").split(".") if chain.group(1) else []
            names = written + [chain.group(2)]
            # Each name of a chain may be a type: in a namespace seen, or in one written out before it.
            for i, name in enumerate(names):
                prefix = ".".join(names[:i])
                spaces = seen if not prefix else {prefix} | {a + "." + prefix for a in around}
                for space in spaces:
                    if (space, name) in homes:
                        used.add((space, name))
        for key in used:
            for home in homes[key]:
                if home != folder:
                    edges[folder][home].add((path, key[1]))
    return sorted({f for f, _, _ in files}), edges


def components(nodes, edges):
    """Strongly connected components (Tarjan), largest first; only those of more than one folder."""
    index, low, stack, on, found = {}, {}, [], set(), []

    def visit(v):
        index[v] = low[v] = len(index)
        stack.append(v)
        on.add(v)
        for w in edges[v]:
            if w not in index:
                visit(w)
                low[v] = min(low[v], low[w])
            elif w in on:
                low[v] = min(low[v], index[w])
        if low[v] == index[v]:
            part = []
            while True:
                w = stack.pop()
                on.discard(w)
                part.append(w)
                if w == v:
                    break
            if len(part) > 1:
                found.append(sorted(part))

    sys.setrecursionlimit(10000)
    for v in nodes:
        if v not in index:
            visit(v)
    return sorted(found, key=len, reverse=True)


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    parser.add_argument("--files", action="store_true", help="name the files behind every arrow")
    args = parser.parse_args()
    nodes, edges = graph()
    print("arrows (weight = file/type pairs):")
    for a in nodes:
        for b in sorted(edges[a], key=lambda b: -len(edges[a][b])):
            refs = edges[a][b]
            types = sorted({t for _, t in refs})
            print(f"  {a:>9} -> {b:<9} {len(refs):4}  {', '.join(types[:6])}{' ...' if len(types) > 6 else ''}")
            if args.files:
                for path in sorted({p for p, _ in refs}):
                    print(f"{'':16}{path}")
    print("platform (the engine) uses: " + (", ".join(sorted(edges["platform"])) or "nothing of the game"))
    parts = components(nodes, edges)
    print(f"cycles: {len(parts)} group(s) of folders that reach each other")
    for part in parts:
        print(f"  {len(part)} folders: {' '.join(part)}")
        pairs = [(a, b) for a in part for b in part if a < b and b in edges[a] and a in edges[b]]
        pairs.sort(key=lambda p: -min(len(edges[p[0]][p[1]]), len(edges[p[1]][p[0]])))
        for a, b in pairs:
            print(f"    {a} <-> {b}: {len(edges[a][b])} / {len(edges[b][a])}")
    return 0


if __name__ == "__main__":
    sys.exit(main())
