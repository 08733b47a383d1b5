/**
 * Finds how many matches one relay process holds at once with the echo under 100 ms for 99 commands in 100. Matches
 * are added level by level, each player moving about once a second in their match, until the echo passes the mark or
 * the machine's limit on open files is reached. Each player opens the two connections that every game opens: the one it
 * plays over and the idle one beside it. On the way, a crowd of members floods the relay as fast as it can, to
 * show what the other matches feel of it.
 */
import { execFileSync, fork } from 'node:child_process';
import { once } from 'node:events';
import { readFileSync } from 'node:fs';
import { cpus, loadavg } from 'node:os';
import { setTimeout as sleep } from 'node:timers/promises';
import { fileURLToPath } from 'node:url';
import { readUrl, spawnRelay } from '../test/relay-process.js';

const LEVELS = [
  250, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 6000, 7000, 8000, 9000, 10_000, 12_000, 15_000,
  20_000,
];
// The flood is let loose on the first level, which any machine should hold.
const FLOOD_LEVEL = LEVELS[0];
const FLOODERS = 20;
const ECHO_LIMIT_MS = 100;
const WORKERS = 6;
const WARM_UP_MS = 3_000;
const MEASURE_MS = 10_000;
const TIME_LIMIT_MS = 15 * 60_000;
// Each match holds four connections in the relay, two for each game; a few descriptors go to everything else.
const CONNECTIONS_PER_MATCH = 4;
const SPARE_FILES = 200;

const PLAYERS = fileURLToPath(new URL('players.js', import.meta.url));
const CLOCK_TICKS = Number(execFileSync('getconf', ['CLK_TCK'], { encoding: 'utf8' }));
const openFiles = Number(execFileSync('sh', ['-c', 'ulimit -n'], { encoding: 'utf8' }));
const cap = Math.floor((openFiles - SPARE_FILES) / CONNECTIONS_PER_MATCH);

const relay = spawnRelay();
const workers = Array.from({ length: WORKERS + 1 }, () => fork(PLAYERS));
process.on('exit', () => [relay, ...workers].forEach((child) => child.kill()));
for (const child of workers) child.on('exit', (code) => code && fail(`A player process stopped with ${code}.`));
setTimeout(() => fail(`The run did not finish within ${TIME_LIMIT_MS / 60_000} minutes.`), TIME_LIMIT_MS).unref();
const [flooder, ...players] = workers;

const url = await readUrl(relay);
const idleMegabytes = relayMegabytes();
console.log(`Up to ${cap} matches (${openFiles} open files), echo under ${ECHO_LIMIT_MS} ms at the 99th percentile`);
console.log(`${cpus().length} cores, load average ${loadavg()[0].toFixed(1)} at the start`);
console.log('matches | echo median | echo p99 | slowest | relay CPU | relay memory');

let held;
let seated = 0;
const levels = new Set([...LEVELS.filter((level) => level < cap), Math.min(cap, LEVELS.at(-1))]);
for (const level of levels) {
  await seatUpTo(level);
  const result = await measure();
  report(level, result);
  if (result.stalled) fail(`${result.stalled} matches waited over 5 s for a command: lost or starved.`);

  if (level === FLOOD_LEVEL) {
    const order = { type: 'flood', url, seconds: (WARM_UP_MS + MEASURE_MS) / 1000, flooders: FLOODERS };
    const [flooded, flood] = await Promise.all([measure(), ask(flooder, order)]);
    report(`${level}, flooded`, flooded);
    console.log(
      `        ${FLOODERS} members flooding at once, cut off ${flood.rounds} times: ` +
        `${flood.relayed} of ${flood.sent} commands relayed`,
    );
  }
  if (result.p99 > ECHO_LIMIT_MS) break;
  held = { level, ...result };
}

console.log(
  held
    ? `Held ${held.level} matches with the echo at ${held.p99.toFixed(1)} ms at the 99th percentile; ` +
        `relay memory ${idleMegabytes} MB idle, ${held.megabytes} MB then`
    : `Not even ${LEVELS[0]} matches were held under ${ECHO_LIMIT_MS} ms.`,
);
console.log(`Load average ${loadavg()[0].toFixed(1)} at the end`);
process.exit();

async function seatUpTo(level) {
  const more = level - seated;
  seated = level;
  await Promise.all(
    players.map((worker, i) => {
      const count = Math.floor(more / WORKERS) + (i < more % WORKERS ? 1 : 0);
      return ask(worker, { type: 'seat', url, count });
    }),
  );
}

async function measure() {
  await sleep(WARM_UP_MS);
  await Promise.all(players.map((worker) => ask(worker, { type: 'sample' })));
  const cpuBefore = relayCpuTicks();
  await sleep(MEASURE_MS);
  const samples = await Promise.all(players.map((worker) => ask(worker, { type: 'sample' })));
  const cpu = (relayCpuTicks() - cpuBefore) / CLOCK_TICKS / (MEASURE_MS / 1000);
  const echoTimes = samples.flatMap((reply) => reply.echoTimes).sort((a, b) => a - b);
  const at = (share) => echoTimes[Math.max(0, Math.ceil(share * echoTimes.length) - 1)] ?? NaN;
  return {
    commands: echoTimes.length,
    median: at(0.5),
    p99: at(0.99),
    slowest: at(1),
    cpu,
    megabytes: relayMegabytes(),
    stalled: samples.reduce((sum, reply) => sum + reply.stalled, 0),
  };
}

function report(label, { commands, median, p99, slowest, cpu, megabytes }) {
  const ms = (value) => `${value.toFixed(1)} ms`;
  console.log(
    `${label} | ${ms(median)} | ${ms(p99)} | ${ms(slowest)} | ${Math.round(cpu * 100)}% | ${megabytes} MB` +
      ` (${commands} commands in ${MEASURE_MS / 1000} s)`,
  );
}

function ask(worker, order) {
  const reply = once(worker, 'message').then(([message]) => message);
  worker.send(order);
  return reply;
}

function relayCpuTicks() {
  const fields = readFileSync(`/proc/${relay.pid}/stat`, 'utf8').split(') ')[1].split(' ');
  return Number(fields[11]) + Number(fields[12]);
}

function relayMegabytes() {
  const kilobytes = Number(execFileSync('ps', ['-o', 'rss=', '-p', String(relay.pid)], { encoding: 'utf8' }));
  return Math.round(kilobytes / 1024);
}

function fail(message) {
  console.error(message);
  process.exit(1);
}
