import { spawn } from 'node:child_process';
import { once } from 'node:events';
import { createInterface } from 'node:readline';
import { fileURLToPath } from 'node:url';

const MAIN = fileURLToPath(new URL('../src/main.js', import.meta.url));

/** Runs the relay as its own process, on a free port unless told otherwise. */
export function spawnRelay(env) {
  return spawn(process.execPath, [MAIN], { env: { HOST: '127.0.0.1', PORT: '0', ...env } });
}

export async function readUrl(child) {
  const [line] = await once(createInterface(child.stdout), 'line');
  return /^Relay listening on (http:\/\/127\.0\.0\.1:\d+)$/.exec(line)[1];
}
